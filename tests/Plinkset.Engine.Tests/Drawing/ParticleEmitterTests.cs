/*
 * Runs one emitter through its whole life: 5 at once and 20.5 a second for one second give 25
 * whole particles.
 */
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Layout;

namespace Plinkset.Engine.Tests.Drawing;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void AnEmitterThrowsItsBurstAndItsRateThenDiesOutWithoutTouchingTheGamesGenerator()
    {
        using var easel = new Easel();
        Rng.Game.Seed(7);
        var emitter = new ParticleEmitter(
            ParticleStyle.Burst with
            {
                Count = 5,
                Rate = 20.5f,
                Duration = 1,
                Life = (2, 2),
            }
        );
        easel.Add(Ui.Of(emitter));

        easel.Frame(90);
        Assert.Equal((25, false), (emitter.Particles.Length, emitter.IsEmitting));
        // After 190 frames, about 3.2 seconds, even a particle thrown at the end of the first
        // second has outlived its 2 seconds.
        easel.Frame(100);
        Assert.False(emitter.IsAlive);
        Assert.Equal(new Rng(7).Value(), Rng.Game.Value());
    }
}
