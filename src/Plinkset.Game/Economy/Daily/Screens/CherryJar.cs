/*
 * Shows how full the pot is by sliding a heap of cherries up inside a clipped area behind the jar
 * picture. Build creates the nodes and hands the moving ones to the behaviour, so it has to come
 * before any other use. FillTo animates the heap to a level, replacing a rise still under way,
 * while Empty hides the heap and the starburst at once.
 */
namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>The lobby's picture of the pot: a glass jar in which the cherries rise.</summary>
public sealed class CherryJar : Behaviour
{
    private const float Size = 64;
    /// <summary>
    /// The heap's offset when the pot is empty, -46.08, and the lower end of the slide.
    /// </summary>
    private const float minFillY = -Size * 0.72f;
    private const float maxFillY = 0;
    private const float RiseSeconds = 1;
    private const float RiseDelay = 1;

    /// <summary>
    /// Set by Into during Build, like the starburst; null in an instance made any other way.
    /// </summary>
    private Node m_cherryFill = null!;
    private Node m_starburst = null!;
    private TovanAnimBase? m_rise;

    public bool HasStarburst
    {
        get => m_starburst.Active;
        set => m_starburst.Active = value;
    }

    public static Node Build()
    {
        var view = new CherryJar();
        var inside = new Insets(5, 13, 5, 4);
        return Ui.Box(
                Size,
                Size * 1.05f,
                Kit.Sunburst(Size * 2.3f).Hidden().Into(out view.m_starburst),
                Kit.Shape(
                        new Plate(Color.Hex(0x8FDCFF).WithAlpha(0.8f), Color.Hex(0x2F8FEF).WithAlpha(0.85f))
                        {
                            Radius = 12,
                            Shadow = 3,
                        }
                    )
                    .Fill(inside),
                Ui.Page(Heap().Moved(0, minFillY).Hidden().Into(out view.m_cherryFill)).Fill(inside).Clipped(),
                Kit.Picture("dailies/jar.svg", Size, Size * 1.05f)
            )
            .With(view);
    }

    public void Empty() => m_cherryFill.Active = HasStarburst = false;

    /// <param name="onRisen">Dropped when another level is set before this one is reached.</param>
    public void FillTo(int available, int maximum, Action? onRisen = null)
    {
        // 5 of 20 cherries give a share of 0.25 and a height of -34.56. The lower bound of 1
        // avoids a division by zero, and the clamp keeps a negative count at the bottom.
        var height = float.Lerp(minFillY, maxFillY, Maths.Clamp01((float)available / Math.Max(1, maximum)));
        // Shows the heap before it rises but does not hide it at zero, so that it can be seen
        // sinking; OnRisen hides it afterwards.
        m_cherryFill.Active |= available > 0;
        // Two animations must not move the same node at once.
        m_rise?.Cancel();
        m_rise = TovanAnim
            .Get()
            .AnchoredTranslate(
                m_cherryFill,
                m_cherryFill.Position with
                {
                    Y = height,
                },
                RiseSeconds,
                OnRisen,
                RiseDelay,
                TovanAnimEaseType.EaseInOutQuad
            );

        void OnRisen()
        {
            // The jar may have been removed while the animation was pending.
            if (!Exists)
                return;
            // This can only hide the heap, so one that Empty has hidden meanwhile stays hidden.
            m_cherryFill.Active &= available > 0;
            onRisen?.Invoke();
        }
    }

    private static Node Heap()
    {
        // Rows of 3, 2, 3 and 2 cherries, ten in all; the negative spacing makes them overlap like
        // a pile.
        var rows = Enumerable
            .Range(0, 4)
            .Select(row => Ui.Row(-2, [.. Enumerable.Range(0, 3 - row % 2).Select(_ => Cherry())]));
        return Ui.Column(-7, [.. rows]);

        static Node Cherry() => Kit.Shape(Looks.Ball(ButtonColor.Red) with { HasGlint = true }).Sized(18);
    }
}
