namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>A reel that lands on progress sends its symbol flying to the count of spaces, which the token will walk.</summary>
public sealed class BoardGameSaleTrail : Behaviour
{
    public const float FlightTime = 0.5f;

    private string m_image = "";
    private int m_flying;

    public int Flying => m_flying;

    public static Node Build(string image)
    {
        var view = new BoardGameSaleTrail { m_image = image };
        return Ui.Box(0, 0).Fill().Named("ReelTrails").With(view);
    }

    /// <summary>From one world point to another, over everything else of the screen.</summary>
    public void ShowTrail(Vector2 from, Vector2 to)
    {
        var symbol = Node.AddChild(Kit.Icon(m_image, 40).Floating());
        symbol.WorldPosition = from;
        var target = Node.ToLocal(to);
        m_flying++;
        var anim = TovanAnim.Get();
        anim.Scale(symbol, new Vector2(0.6f), new Vector2(1.2f), FlightTime);
        anim.TranslateTo(
            symbol,
            target,
            FlightTime,
            () =>
            {
                m_flying--;
                symbol.Destroy();
            },
            curveType: TovanAnimEaseType.EaseInQuad
        );
    }
}
