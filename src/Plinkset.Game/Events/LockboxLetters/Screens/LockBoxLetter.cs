/*
 * Draws one letter of the set with its count and its request or send button, and fades and bounces
 * it in after a delay. Build makes the nodes, and Setup must run before Refresh or the button
 * methods, since it supplies the letter data and the button. Clicks are not handled here but
 * passed to the row, which decides what they do. The behaviour sits on the fixed-size outer box,
 * while the animations act on the inner container.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>One letter: its picture, greyed while none is held, and how many are held.</summary>
public sealed class LockBoxLetter : Behaviour
{
    private PXDynamicImage m_letter = null!;
    private PXText m_quantity = null!;
    private Node m_quantityObject = null!;
    private readonly List<Graphic> m_elementsToSaturate = [];
    private Node m_container = null!;
    private PXUIButton m_actionButton = null!;
    private Node m_buttonObject = null!;
    private LockBoxLetterContainerView? m_row;
    private Lockbox.Letter m_letterData = null!;
    private float m_spawnDelay;
    private bool m_isDelayingSpawn;
    private float m_accumulatedTime;

    public const float Width = 150;

    public static Node Build(out LockBoxLetter letter)
    {
        var view = letter = new LockBoxLetter();
        return Ui.Box(
                Width,
                220,
                Ui.Column(
                        Space.Small,
                        Kit.Well(
                            Ui.Box(
                                130,
                                150,
                                Kit.Icon("", 118).Into(out view.m_letter),
                                Kit.Frame(Kit.Number("0", 26).Into(out view.m_quantity))
                                    .Into(out view.m_quantityObject)
                                    .At(Anchor.BottomRight, 6, -6)
                            )
                        ),
                        Kit.SmallButton("PX#Request", ButtonColor.Blue, view.OnLetterClick)
                            .Named("LetterAction")
                            .Into(out view.m_buttonObject)
                    )
                    .Into(out view.m_container)
            )
            .With(view);
    }

    public Lockbox.Letter GetLetterData() => m_letterData;

    public Node Container => m_container;

    /// <summary>
    /// Binds the letter to its row and data. It may be called again on the same object: the
    /// saturation list is emptied first, so an old picture is not kept in it.
    /// </summary>
    public void Setup(LockBoxLetterContainerView row, Lockbox.Letter letterData, float spawnDelay)
    {
        m_row = row;
        m_letterData = letterData;
        // Build kept the button's node, not the button itself. The lookup must come before
        // Refresh, which writes the caption through it.
        m_actionButton = m_buttonObject.Get<PXUIButton>()!;
        // Each letter greys on its own, so each picture gets a material of its own.
        m_elementsToSaturate.Clear();
        if (m_letter.image is { } image)
        {
            image.Material = new Material();
            m_elementsToSaturate.Add(image);
        }
        RevealButton();
        Refresh();
        AnimateIn(spawnDelay);
    }

    /// <summary>
    /// Rereads picture, count and caption from the letter data. It also turns the quantity badge
    /// back on, so a HideQuantity meant to last has to come after it.
    /// </summary>
    public void Refresh()
    {
        m_letter.SetBaseSprite(m_letterData.ImagePath);
        var held = m_letterData.GetQuantity();
        m_quantity.SetText(held.AsString(), false);
        ShowQuantity();
        SetSaturation(held > 0);
        // Request is tested before trade, in the same order as the row's click handler, so caption
        // and action agree. If neither applies, the earlier caption stays.
        if (m_letterData.CanRequest())
            m_actionButton.SetText("Request", false);
        else if (m_letterData.CanTrade())
            m_actionButton.SetText("Send", false);
    }

    public string ButtonText => m_actionButton.m_text?.localizedTag ?? "";

    public PXUIButton ActionButton => m_actionButton;

    /// <summary>
    /// A letter that has not been through Setup has no row, so its clicks do nothing.
    /// </summary>
    public void OnLetterClick() => m_row?.OnLetterClick(m_letterData);

    public void EnableButtonInteractivity() => m_actionButton.SetState(true, PXButtonColors.Blue);

    // Green is drawn grey while the button does not answer.
    public void DisableButtonInteractivity() => m_actionButton.SetState(false, PXButtonColors.Green);

    public void RevealButton() => m_buttonObject.Active = true;

    public void HideButton() => m_buttonObject.Active = false;

    public void SetSaturation(bool saturated)
    {
        foreach (var element in m_elementsToSaturate)
            element.Material?.SetFloat(Material.DesaturationParameter, saturated ? 0 : 1);
    }

    /// <summary>
    /// 1 is fully grey and 0 full colour; 0 is also the answer when there is no image or material
    /// to read.
    /// </summary>
    public float Desaturation => m_letter.image?.Material?.GetFloat(Material.DesaturationParameter) ?? 0;

    public void ShowQuantity() => m_quantityObject.Active = true;

    public void HideQuantity() => m_quantityObject.Active = false;

    /// <summary>
    /// Restarts the entrance. With a positive delay the container stays transparent until OnUpdate
    /// has counted the delay down; with zero or less it spawns within this call.
    /// </summary>
    public void AnimateIn(float spawnDelay)
    {
        m_spawnDelay = spawnDelay;
        m_accumulatedTime = 0;
        m_isDelayingSpawn = spawnDelay > 0;
        m_container.GetOrAdd<Group>().Alpha = spawnDelay > 0 ? 0 : 1;
        if (spawnDelay <= 0)
            Spawn();
    }

    public bool IsWaitingToAppear => m_isDelayingSpawn;

    private void Spawn()
    {
        m_container.GetOrAdd<Group>().Alpha = 1;
        TovanAnim.Get().Scale(m_container, new(0.3f), Vector2.One, 0.35f, null, 0, TovanAnimEaseType.BounceOut);
    }

    protected override void OnUpdate()
    {
        if (!m_isDelayingSpawn)
            return;
        // With a delay of 0.15 and frames of 0.1 seconds, the first frame reaches 0.1 and waits,
        // and the second reaches 0.2 and spawns. The surplus is dropped.
        m_accumulatedTime += Clock.Delta;
        if (m_accumulatedTime < m_spawnDelay)
            return;
        m_accumulatedTime = 0;
        m_isDelayingSpawn = false;
        Spawn();
    }
}
