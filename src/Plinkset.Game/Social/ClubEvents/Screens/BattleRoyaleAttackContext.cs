/*
 * Shows the member's attack points and the button that spends them. Build makes the nodes, and
 * Setup must follow to supply the action and the source of the points. Refresh reads the points
 * again and decides whether the button is on. A click turns it off and calls the action, and only
 * a later Refresh can turn it on again.
 */
using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The member's attack points and the button that spends them all.</summary>
public sealed class BattleRoyaleAttackContext : Behaviour
{
    private PXText m_pointsText = null!;
    private PXUIButton m_attackButton = null!;
    private PXText m_instruction = null!;
    private Node m_swirl = null!;
    private string m_attackText = "Attack!";
    private readonly string m_instructionText = "Defeat the Boss before it heals!";
    private Action? m_onAttack;
    /// <summary>
    /// Returns 0 until Setup replaces it, so a Refresh before then shows no points and keeps the
    /// button off.
    /// </summary>
    private Func<int> m_attackPoints = () => 0;

    public static Node Build(out BattleRoyaleAttackContext context)
    {
        // The button's lambda captures this local, because C# does not let a lambda capture an out
        // parameter.
        var view = context = new BattleRoyaleAttackContext();
        return Kit.Frame(
                // One line for the points leaves the prize list below room for more than one tier.
                Ui.Row(
                    Space.Small,
                    Kit.Heading("PX#Your attack points", 22),
                    Kit.Icon("Sprites/ClubEvents/RoyaleAttackPoints", 44).Into(out view.m_swirl),
                    Kit.Number("0", 40).Into(out view.m_pointsText)
                ),
                Kit.Button(
                        "PX#Attack!",
                        ButtonColor.Green,
                        () => view.OnClickAttack(),
                        "Sprites/ClubEvents/RoyaleAnvil"
                    )
                    .Named("Attack")
                    .Into(out view.m_attackButton),
                Kit.Caption("").Into(out view.m_instruction)
            )
            .FillWidth()
            .With(view);
    }

    /// <summary>Starts with the button off: the boss is not known yet.</summary>
    /// <param name="attackPoints">The member's points as they stand, read at each refresh.</param>
    public void Setup(string attackButtonText, Action onAttack, Func<int> attackPoints)
    {
        // An empty text keeps the default label.
        if (attackButtonText.Length > 0)
            m_attackText = attackButtonText;
        m_onAttack = onAttack;
        m_attackPoints = attackPoints;
        TovanAnim.Get().Rotate(m_swirl, 360, 1.2f, curveType: TovanAnimEaseType.EaseOutBack);
        Refresh(false);
    }

    public void Refresh(bool bossCanBeHurt)
    {
        var attackPoints = m_attackPoints();
        m_pointsText.SetText(attackPoints.ToString("N0", CultureInfo.InvariantCulture), false);
        m_attackButton.SetText(m_attackText);
        m_instruction.SetText(m_instructionText);
        // Both conditions must hold: with 0 points the button stays grey even if the boss can be
        // hurt, and during a heal it stays grey whatever the points.
        var enabled = bossCanBeHurt && attackPoints >= 1;
        m_attackButton.SetState(enabled, enabled ? PXButtonColors.Green : PXButtonColors.Grey);
    }

    public void OnClickAttack()
    {
        // Turned off before the action runs, so that a Refresh made inside the action has the last
        // word on the button.
        m_attackButton.SetState(false, PXButtonColors.Grey);
        m_onAttack?.Invoke();
    }
}
