/*
 * Spins the wheel without moving a tile: the tiles stay put and their colours shift by one
 * position a step. Setup gives the colours and must come before Reset, which loads the round's
 * list of spins. StartSpinning takes the next spin and works out how many steps bring its colour
 * under the pointer; OnUpdate turns frame time into steps until that count is reached.
 * StopSpinning then has the controller fly the piece, and the controller switches the button back
 * on if spins remain.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>
/// A ring of six coloured tiles that pass the colours round one step at a time, so a spin can stop with any
/// puzzle's colour under the pointer.
/// </summary>
public sealed class PuzzleSpinnerView : Behaviour
{
    public const float MAX_WHEEL_SPEED = 6;
    public const float MIN_WHEEL_SPEED = 1;
    /// <summary>
    /// Full turns made in each spin before the wheel can stop: 6 turns of 6 tiles are 36 steps.
    /// </summary>
    private const int m_numRepeats = 6;

    /// <summary>The tile position under the pointer.</summary>
    public const int target = 3;

    // Seconds of one step at speed 1.
    private const float StepSeconds = 0.3f;
    private const float Radius = 150;

    private readonly List<PuzzleSpinnerTile> m_spinnerTiles = [];
    /// <summary>
    /// One entry for each spin of the round, indexed by m_currSpin.
    /// </summary>
    private readonly List<PuzzleTileInfo> m_minigamePuzzleOrder = [];
    /// <summary>
    /// Entry t is what tile t shows now; the pointer reads the entry at target.
    /// </summary>
    private readonly List<PuzzleTileInfo> m_currentTileOrder = [];
    private IReadOnlyList<Color> m_colours = [];
    private PXUIButton m_spinButton = null!;
    private PXText m_spinsLeftText = null!;
    private ParticleEmitter m_fastParticles = null!;
    private ParticleEmitter m_brakeParticles = null!;
    private Node m_pointer = null!;
    private PuzzleMinigameViewController m_parentController = null!;
    private float m_animationSpeed = 1.75f;
    /// <summary>
    /// Time gathered towards the next step, already multiplied by the speed.
    /// </summary>
    private float m_stepClock;
    private int m_currNumAnimLoops;
    private int m_targetNumAnimLoops;
    private bool m_reduceSpeed;
    private bool m_isSpinning;

    /// <summary>
    /// Index of the spin under way or last made, -1 before the first.
    /// </summary>
    public int m_currSpin { get; private set; } = -1;
    /// <summary>
    /// After Reset this holds the number of spins in the round, not a number of colours.
    /// </summary>
    public int m_numColors { get; private set; } = 6;
    private int m_numTiles = 6;

    /// <summary>The puzzle whose colour stands under the pointer.</summary>
    public int PuzzleUnderPointer => m_currentTileOrder.Count > target ? (int)m_currentTileOrder[target].puzzleID : -1;

    public bool IsSpinning => m_isSpinning;

    public bool CanSpin => m_spinButton.Interactable;

    public static Node Build(Action onSpin)
    {
        var view = new PuzzleSpinnerView();
        var ring = Ui.Box(2 * Radius + 120, 2 * Radius + 200);
        for (var t = 0; t < PuzzleMinigameViewController.NUM_PUZZLES; t++)
        {
            // Position 3 is at the top, under the pointer; the others follow anticlockwise.
            var angle = MathF.PI / 2 + (t - target) * MathF.Tau / PuzzleMinigameViewController.NUM_PUZZLES;
            // For example, t = 4 lies at 90 + 60 = 150 degrees, to the upper left.
            var tile = PuzzleSpinnerTile.Build().Moved(MathF.Cos(angle) * Radius, MathF.Sin(angle) * Radius);
            view.m_spinnerTiles.Add(tile.Get<PuzzleSpinnerTile>()!);
            ring.AddChild(tile);
        }
        var pointer = Kit.Picture("Sprites/Minigames/Puzzle/Pointer", 60, 60)
            .Moved(0, Radius + 76)
            .Into(out view.m_pointer);
        var spin = Kit.Button("PX#SPIN", ButtonColor.Green, onSpin, height: 72)
            .Named("Spin")
            .Into(out view.m_spinButton);
        var fast = Kit.Particles(ParticleStyle.Burst with { Count = 12, Size = (10, 22) }, waits: true)
            .Into(out view.m_fastParticles);
        // Sparks that fly as the wheel comes to rest.
        var brake = Kit.Particles(ParticleStyle.Sparkles with { Count = 10, Size = (12, 24) }, waits: true)
            .Into(out view.m_brakeParticles);
        ring.AddChild(Ui.Box(190, 190, fast, brake, spin).OnSurface(Looks.GoldFrame with { Radius = Plate.Round }));
        ring.AddChild(pointer);
        // The player sees how far the round has to go, since the back key waits for its end.
        ring.AddChild(
            Ui.Row(Space.None, Kit.Heading("", 24).Into(out view.m_spinsLeftText))
                .Padded(Space.Large, Space.Small)
                .OnSurface(Looks.Pill)
                .Named("SpinsLeft")
                .At(Anchor.Bottom)
        );
        return ring.With(view);
    }

    public void Setup(PuzzleMinigameViewController parent, IReadOnlyList<Color> colours)
    {
        m_parentController = parent;
        m_colours = colours;
    }

    /// <summary>
    /// Starts a round afresh, with tile t showing puzzle t again. An empty list leaves no spins, so
    /// StartSpinning then does nothing.
    /// </summary>
    public void Reset(IReadOnlyList<int> puzzleIndices)
    {
        m_numColors = puzzleIndices.Count;
        m_minigamePuzzleOrder.Clear();
        m_minigamePuzzleOrder.AddRange(puzzleIndices.Select(puzzle => new PuzzleTileInfo(puzzle, ColourOf(puzzle))));
        m_currentTileOrder.Clear();
        m_numTiles = m_spinnerTiles.Count;
        m_currentTileOrder.AddRange(
            Enumerable.Range(0, m_numTiles).Select(tile => new PuzzleTileInfo(tile, ColourOf(tile)))
        );
        // Set before ShowSpinsLeft, which works out its number from it.
        m_currSpin = -1;
        m_isSpinning = false;
        ShowSpinsLeft();
        PaintTiles();
        m_brakeParticles.Stop();
        m_fastParticles.Stop();
    }

    public void SetSpinButton(bool isEnabled) =>
        m_spinButton.SetState(
            isEnabled,
            isEnabled ? PXButtonColor.PXButtonColors.Green : PXButtonColor.PXButtonColors.Grey
        );

    public bool HasSpinsLeft() => m_currSpin < m_numColors - 1;

    public void StartSpinning()
    {
        if (m_isSpinning || !HasSpinsLeft() || m_currSpin + 1 >= m_minigamePuzzleOrder.Count)
            return;
        // Raised first, because GetCurrTileIndex below looks up the puzzle of the current spin.
        m_currSpin++;
        ShowSpinsLeft();
        (m_currNumAnimLoops, m_animationSpeed, m_stepClock, m_reduceSpeed) = (0, 2, 0, false);
        // Each step moves a colour one position up, so this count ends with the wanted colour at
        // target. From position 5 it is 3 + 36 - 5 = 34 steps, and 5 + 34 = 39, which is position
        // 3 after six full turns. The count lies between 34 and 39.
        m_targetNumAnimLoops = target + m_numTiles * m_numRepeats - GetCurrTileIndex();
        m_isSpinning = true;
        SetSpinButton(false);
        m_brakeParticles.Stop();
        m_fastParticles.Stop();
    }

    protected override void OnUpdate()
    {
        if (!m_isSpinning)
            return;
        // Braking takes 0.2 off each frame, not each step, so going from 6 to 1 takes about 25
        // frames.
        if (m_reduceSpeed && m_animationSpeed > MIN_WHEEL_SPEED)
            m_animationSpeed -= 0.2f;
        m_stepClock += Clock.Delta * m_animationSpeed;
        // A long frame can cover several steps: 0.1 seconds at speed 6 adds 0.6, which is two. The
        // m_isSpinning test stops the loop once the last step is made, so leftover time cannot
        // carry the colour past the pointer.
        while (m_isSpinning && m_stepClock >= StepSeconds)
        {
            m_stepClock -= StepSeconds;
            LoopSpinnerTiles();
        }
    }

    private void LoopSpinnerTiles()
    {
        // Tested first, so the speed is no longer raised once braking begins. With 39 steps, the
        // speed rises from 2 to 4 after 2 steps and to 6 after 3, and braking starts after 30.
        if (m_currNumAnimLoops >= 0.75 * m_targetNumAnimLoops)
            m_reduceSpeed = true;
        else if (m_currNumAnimLoops >= 0.05 * m_targetNumAnimLoops && m_animationSpeed < MAX_WHEEL_SPEED)
        {
            m_animationSpeed += 2;
            m_fastParticles.Play();
        }
        CycleColors();
        Sfx.Play(PXSoundEvents.EventKey.PuzzleMinigameArrowTick);
        TovanAnim.Get().TiltHit(m_pointer, 0, 14, 0.03f, 0.06f);
        if (++m_currNumAnimLoops >= m_targetNumAnimLoops)
            StopSpinning();
    }

    /// <summary>The tile position that shows the colour of this spin's puzzle.</summary>
    private int GetCurrTileIndex()
    {
        var puzzle = m_minigamePuzzleOrder[m_currSpin].puzzleID;
        // The IDs are floats but come from whole numbers, so an exact comparison finds the match.
        var index = m_currentTileOrder.FindIndex(tile => tile.puzzleID == puzzle);
        if (index >= 0)
            return index;
        Log.Error("returned no colour match");
        return 0;
    }

    /// <summary>
    /// The last entry wraps to the front and the others move up one, so the colours travel
    /// anticlockwise.
    /// </summary>
    private void CycleColors()
    {
        var last = m_currentTileOrder[^1];
        m_currentTileOrder.RemoveAt(m_currentTileOrder.Count - 1);
        m_currentTileOrder.Insert(0, last);
        PaintTiles();
    }

    private void StopSpinning()
    {
        m_isSpinning = false;
        Sfx.Play(PXSoundEvents.EventKey.PuzzleMinigameStopWheel);
        // m_currSpin still names this spin, and the controller uses it to find the puzzle that
        // gets the piece.
        m_parentController.AnimatePuzzlePrize();
        m_brakeParticles.Play();
        m_fastParticles.Stop();
        m_reduceSpeed = false;
    }

    /// <summary>
    /// The spin under way is already taken off: of 12 spins, 12 are left before the first, 11
    /// during it and 0 during the last.
    /// </summary>
    public int SpinsLeft => m_numColors - 1 - m_currSpin;

    private void ShowSpinsLeft() =>
        m_spinsLeftText.SetText(string.Format(LM.Text("PX#Spins left: {0}"), SpinsLeft), false);

    /// <summary>
    /// Needs an entry in m_currentTileOrder for each tile, which Reset provides.
    /// </summary>
    private void PaintTiles()
    {
        for (var t = 0; t < m_spinnerTiles.Count; t++)
            m_spinnerTiles[t].SetTileColour(m_currentTileOrder[t].colour);
    }

    /// <summary>
    /// White stands in for a puzzle that has no colour in the list.
    /// </summary>
    private Color ColourOf(int puzzle) => m_colours.Count > puzzle ? m_colours[puzzle] : Color.White;
}
