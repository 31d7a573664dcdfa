using Plinkset.Game.Round.Screens.Effects;

namespace Plinkset.Game.Round.Screens.Cards;

// Twelve cards are three hundred cells, so a cell starts as a tile and a number and grows the rest when it needs it.
public sealed partial class CardCellView
{
    private static readonly TextStyle s_number = TextStyles.Ink with
    {
        Size = 47,
        Outline = 0.04f,
        OutlineColor = Color.White,
    };

    private static readonly Plate s_openedTile = Looks.Cell with
    {
        Top = Color.Hex(0xB9701F),
        Bottom = Color.Hex(0xEDB355),
        Edge = Color.Hex(0x7A4210),
        EdgeBottom = Color.Hex(0xFFDC96),
        EdgeWidth = 4,
        LipHeight = 0,
    };
    private static readonly Plate s_litTile = Looks.Cell with
    {
        Top = Color.Hex(0xF4FFC9),
        Bottom = Color.Hex(0xA8F05A),
        Edge = Color.Hex(0x35AD2B),
        EdgeWidth = 5,
        LipHeight = 0,
    };

    private Surface? m_tile;
    private Label labelText = null!;
    private Node? m_freeStar;
    private Node? HighlightObject;
    private DauberView? m_dauber;
    private CellBingoHighlight? m_BingoHighlight;

    /// <summary>Whether the cell is lit as a hint, or for a daub that is on its way.</summary>
    public bool IsHighlighted
    {
        get => HighlightObject is { Active: true };
        private set
        {
            if (value && HighlightObject is null)
                Node.AddChild(HighlightObject = Kit.Shape(s_litTile).Fill().Pulsing(0.07f, 0.7f)).SendToBack();
            HighlightObject?.Active = value;
        }
    }

    public bool IsMarked => m_dauber is { Node.Active: true };

    public DauberView LoadedDauber => m_dauber ??= LoadDauber();

    /// <summary>An empty place of a ninety-ball ticket.</summary>
    private bool IsGap => data.m_isFreeCell && m_gameMode == RDMode.GameMode.NinetyBall;

    /// <summary>Lights the cell once, as part of a bingo that is one daub short.</summary>
    public void Flash(float startDelay)
    {
        if (IsGap)
            return;
        if (m_BingoHighlight is null)
        {
            m_BingoHighlight = Node.AddChild(CellBingoHighlight.Build()).Get<CellBingoHighlight>()!;
            m_BingoHighlight.Setup(this);
        }
        m_BingoHighlight.AddHighlightAnimation(EXTRA_CALL_HIGHLIGHT_DURATION, startDelay);
        m_BingoHighlight.StartHighlightAnimations();
    }

    private void BuildFace()
    {
        // An empty place of a ninety-ball ticket is not drawn at all.
        if (IsGap)
            grid.LeaveOut(this);
        else if (!grid.PaintsTileOf(this))
            ShowTile(Looks.Cell);
        labelText = new Label { Style = s_number, Text = data.m_isFreeCell ? "" : m_callNumber.ToString() };
        Node.AddChild(Ui.Of(labelText).Fill());
        if (data.m_isFreeCell && !IsGap && !m_isSpecialBingoCell)
            m_freeStar = Node.AddChild(Kit.Icon("icon/star", 56).Moved(0, 4));
    }

    private void ShowTile(Plate look)
    {
        if (m_tile is not null)
            m_tile.Look = look;
        else if (look != Looks.Cell || !grid.PaintsTileOf(this))
        {
            m_tile = Node.Add(new Surface(look));
            grid.LeaveOut(this);
        }
    }

    private DauberView LoadDauber()
    {
        var dauber =
            Templates.Create<DauberView>(dauberStyle.m_DauberPrefab, Node)
            ?? Templates.Create<DauberView>(DauberView.DauberViewPrefab, Node)!;
        dauber.Node.SiblingIndex = labelText.Node.SiblingIndex + 1;
        // Path tiles cover their cells, so that they join up, and lie under the rewards that await the character.
        if (m_gameMode == RDMode.GameMode.Character)
            dauber.Node.Fill().SendToBack();
        dauber.Setup(dauberStyle);
        dauber.Hide();
        return dauber;
    }
}
