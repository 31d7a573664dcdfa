namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>A ring that fills call by call round the next power-up.</summary>
public sealed class PowerupView : Behaviour
{
    private const float VALUESCALE = 1.5f;
    private const float Size = 68;

    private Image RadialFill = null!;
    private PXDynamicImage PowerupImage = null!;
    private Node PowerupGlow = null!;
    private Node m_Dividers = null!;
    private Action m_OnPowerupsDepleted = null!;
    private int m_callsPerPowerup;
    private float m_targetValue;
    private float m_previousValue;
    private float m_valueCounter;

    public float Fill => RadialFill.FillAmount;

    public static Node Build()
    {
        var view = new PowerupView();
        var green = Palette.Of(ButtonColor.Green);
        return Ui.Box(
                Size,
                Size,
                Kit.Glow(Size * 2.2f, Palette.GoldTop).Colored(Color.Clear).Into(out view.PowerupGlow),
                Kit.Shape(Looks.Pill).Fill(-2),
                Ui.Of(
                        new Image
                        {
                            Sprite = new Plate(green.Top, green.Bottom) { Radius = Plate.Round },
                            FillMethod = FillMethod.Clockwise,
                            FillAmount = 0,
                        }
                    )
                    .Fill(1)
                    .Into(out view.RadialFill),
                Ui.Page().Into(out view.m_Dividers),
                Kit.Shape(Looks.Track).Fill(9),
                Kit.Icon(size: Size - 19).Into(out view.PowerupImage)
            )
            .With(view);
    }

    public void Configure(int callsPerPowerup, Action powerupsDepleted)
    {
        (m_callsPerPowerup, m_OnPowerupsDepleted) = (callsPerPowerup, powerupsDepleted);
        GenerateDividers();
    }

    /// <summary>One line for each call that a power-up takes to fill.</summary>
    public void GenerateDividers()
    {
        m_Dividers.DestroyChildren();
        for (var i = 0; i < m_callsPerPowerup; i++)
            m_Dividers.AddChild(
                Kit.Shape(new Plate(Palette.PanelEdge))
                    .Sized(2.5f, Size / 2)
                    .Pivoted(Anchor.Bottom)
                    .Rotated(360f * i / m_callsPerPowerup)
            );
    }

    public void OnPowerupChanged(PowerupData? powerup)
    {
        if (powerup is null)
        {
            m_OnPowerupsDepleted();
            return;
        }

        (m_previousValue, m_valueCounter) = (m_targetValue, 0);
        m_targetValue = (float)powerup.m_powerupLevel / Math.Max(1, m_callsPerPowerup);
        if (powerup.m_powerupLevel == 0)
        {
            PowerupImage.Node.Scale = Vector2.One;
            TovanAnim.Get().PopAndJiggle(PowerupImage.Node, 0.5f);
            TovanAnim.Get().FadeInOut(PowerupGlow, Color.White.WithAlpha(0), Color.White, 0.25f, 1.5f);
        }
        else
            Sfx.Play(PXSoundEvents.EventKey.OnPowerUpFill);
        ShowPicture(powerup);
    }

    public void ShowPicture(PowerupData powerup) =>
        PowerupImage.SetBaseSprite(
            (PXPowerupData.PowerupType)powerup.m_powerupType switch
            {
                PXPowerupData.PowerupType.ExtraDaub => "Sprites/Powerups/extra_daub",
                PXPowerupData.PowerupType.DoubleDaub => "Sprites/Powerups/double_daub",
                PXPowerupData.PowerupType.TripleDaub => "Sprites/Powerups/triple_daub",
                PXPowerupData.PowerupType.QuadrupleDaub => "Sprites/Powerups/quadruple_daub",
                PXPowerupData.PowerupType.InstantBingo => "Sprites/Powerups/instant_bingo",
                PXPowerupData.PowerupType.XpTile => "Sprites/Powerups/xp_tile",
                PXPowerupData.PowerupType.CoinTile => "Sprites/Powerups/coin_tile",
                PXPowerupData.PowerupType.CherryTile => "Sprites/Powerups/cherry_tile",
                PXPowerupData.PowerupType.PuzzlePiece => "Sprites/Powerups/puzzle_piece",
                _ => powerup.m_imagePath,
            }
        );

    protected override void OnUpdate()
    {
        if (m_valueCounter >= 1)
            return;
        m_valueCounter = MathF.Min(1, m_valueCounter + Clock.Delta * VALUESCALE);
        RadialFill.FillAmount = Key.Evaluate([(0, m_previousValue), (1, m_targetValue, Ease.Out)], m_valueCounter);
    }
}
