/*
 * Shows totems a page at a time on a fixed set of at most three cards. The cards are created when
 * the view first finishes showing, and later pages refill them instead of building new ones. A
 * page change slides the cards out, refills them off screen and slides them in from the opposite
 * side. Each slide goes through ShiftTotems, which staggers the cards and hands the completion
 * callback to the one that arrives last. The view controller owns the page index and the list of
 * totems.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Up to three totem cards, which slide in and out a page at a time.</summary>
public sealed partial class TotemView : CasualView
{
    /// <summary>
    /// The index is the slot on the page, not the totem's place in the full list. A slot without a
    /// totem keeps its card, switched off.
    /// </summary>
    private readonly List<TotemViewItem> m_totemViewItems = [];
    private TotemViewController m_viewController = null!;

    public float TotemTravelDuration => m_totemTravelDuration;

    public float TotemTravelDelayInterval => m_totemTravelDelayInterval;

    public IReadOnlyList<TotemViewItem> Cards => m_totemViewItems;

    public TotemViewItemColours DefaultPanelColours => m_defaultPanelColours;

    public TotemViewItemColours LockedPanelColours => m_lockedPanelColours;

    public IReadOnlyList<TotemViewItemParticleParameters> TotemHeartParticleParameters =>
        m_totemHeartParticleParameters;

    public void Setup(TotemViewController viewController)
    {
        m_viewController = viewController;
        Initialize(viewController, null, setPreviousView: false);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Cards already made are kept, so a later show does not create a second set.
        if (!Exists || m_totemViewItems.Count > 0)
            return;
        InstantiateTotems();
        // Must come before the moves below: Placeholder counts the active places to centre the
        // row.
        for (var i = 0; i < m_totemPlaceholderTransforms.Count; i++)
            m_totemPlaceholderTransforms[i].Active = i < m_totemViewItems.Count && m_totemViewItems[i].Node.Active;
        for (var i = 0; i < m_totemViewItems.Count; i++)
        {
            var card = m_totemViewItems[i];
            card.SetSizeDelta(m_totemPlaceholderTransforms[i].Size);
            card.InitializeHeartParticleSystem();
            card.UpdateSummonButtonAnimation();
            card.UpdateImageAnimation();
            Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnWindowViewHide);
            MoveTotem(
                i,
                OffScreen(right: true, i),
                Placeholder(i),
                m_totemTravelDelayInterval * i,
                null,
                TovanAnimEaseType.EaseInQuad
            );
        }
    }

    /// <summary>
    /// With cards present, the base hide is put off until the last of them has left to the left.
    /// Without cards no slide would end, so it runs at once.
    /// </summary>
    protected override void OnHide(Action? onHideComplete)
    {
        if (m_totemViewItems.Count == 0)
            base.OnHide(onHideComplete);
        else
            HideTotems(false, m_viewController.CurrentPageIndex, () => base.OnHide(onHideComplete));
    }

    public void InstantiateTotems()
    {
        var totems = m_viewController.GetAllTotems();
        // Two totems give two cards; with seven, only the first three get one here and the rest
        // wait for their page.
        for (var i = 0; i < Math.Min(totems.Count, TotemViewController.numTotemsPerPage); i++)
        {
            m_totemContainer.AddChild(TotemViewItem.Build().Into(out TotemViewItem card));
            card.Node.Name = "[TotemViewItem] " + LM.Text(totems[i].m_displayName);
            // Off to the right at slot height. The centring is not settled yet, but it changes
            // only x, and this position takes only y from the slot.
            card.Node.LocalPosition = OffScreen(right: true, i);
            card.Initialize(this);
            card.SetTotem(totems[i], usingAnimatedUpdate: true);
            m_totemViewItems.Add(card);
        }
    }

    public void UpdateTotemInfo(int currentPage, int totemsPerPage)
    {
        var totems = m_viewController.GetAllTotems();
        for (var slot = 0; slot < totemsPerPage && slot < m_totemViewItems.Count; slot++)
        {
            // With five totems and three per page, page 1 asks for indexes 3, 4 and 5; 5 is out of
            // range, so the third card is switched off.
            var index = currentPage * totemsPerPage + slot;
            var card = m_totemViewItems[slot];
            card.Node.Active = index < totems.Count;
            if (card.Node.Active)
                card.SetTotem(totems[index], usingAnimatedUpdate: true);
        }
    }

    /// <summary>
    /// The flag reaches both slides unchanged: true moves the cards right, the old page leaving on
    /// the right and the new one entering from the left; false mirrors this. The controller has
    /// already moved CurrentPageIndex to the new page.
    /// </summary>
    public void ChangePages(bool shiftingLeft, Action? OnComplete)
    {
        Plinkset
            .Get()
            .audioManager.FireSoundEvent(
                shiftingLeft ? PXSoundEvents.EventKey.OnWindowViewHide : PXSoundEvents.EventKey.OnWindowViewShow
            );
        HideTotems(
            shiftingLeft,
            m_viewController.CurrentPageIndex,
            () =>
            {
                // Refilled only after the last card is out of view, so the change of content is
                // not seen. It also sets which cards are active, which the slide back in needs to
                // find its last card.
                UpdateTotemInfo(m_viewController.CurrentPageIndex, TotemViewController.numTotemsPerPage);
                foreach (var card in m_totemViewItems.Where(card => card.Node.Active))
                {
                    card.StopHeartParticleSystem();
                    card.UpdateImageAnimation();
                    card.StartHeartParticleSystem();
                }
                ShowTotems(shiftingLeft, m_viewController.CurrentPageIndex, OnComplete);
            }
        );
    }

    public void HideTotems(bool shiftingRight, int currentPage, Action? OnComplete) =>
        ShiftTotems(false, shiftingRight, FinalIndex(isShowing: false, shiftingRight), OnComplete);

    public void ShowTotems(bool shiftingRight, int currentPage, Action? OnComplete) =>
        ShiftTotems(true, shiftingRight, FinalIndex(isShowing: true, shiftingRight), OnComplete);

    /// <summary>The card that moves last, whose arrival ends the slide.</summary>
    private int FinalIndex(bool isShowing, bool shiftingRight)
    {
        // Moving right, delays grow with the slot, so the last active card arrives last; moving
        // left, it is the first. The result is -1 when no card is active.
        var last = m_totemViewItems.FindLastIndex(card => card.Node.Active);
        return shiftingRight ? last : m_totemViewItems.FindIndex(card => card.Node.Active);
    }

    public void ShiftTotems(bool isShowing, bool shiftingRight, int finalTotemIndex, Action? OnComplete)
    {
        // No card will arrive to report the end, so the callback runs now; otherwise a page change
        // or a hide would wait forever.
        if (finalTotemIndex < 0)
        {
            OnComplete?.Invoke();
            return;
        }
        // The card farthest from the side they move to starts first: card 0 leads a move right and trails a move left.
        var active = 0;
        for (var i = 0; i < m_totemViewItems.Count; i++)
        {
            var card = m_totemViewItems[i];
            if (!card.Node.Active)
                continue;
            // With three active cards the delays are 0, 0.08 and 0.16 moving right, and 0.24, 0.16
            // and 0.08 moving left. Inactive cards do not use up a step.
            var delay = shiftingRight
                ? m_totemTravelDelayInterval * active
                : m_totemTravelDelayInterval * (m_totemViewItems.Count - active);
            active++;
            // Just one card carries the callback, so it runs once per slide.
            var done = i == finalTotemIndex ? OnComplete : null;
            // A card coming in starts on the side opposite to its direction of travel; one going
            // out starts from wherever it is now.
            if (isShowing)
                MoveTotem(i, OffScreen(!shiftingRight, i), Placeholder(i), delay, done, m_totemShowEaseType);
            else
                MoveTotem(i, card.Node.LocalPosition, OffScreen(shiftingRight, i), delay, done, m_totemHideEaseType);
        }
    }

    /// <summary>
    /// The travel time is the same for each card, so the delay alone decides the order of arrival.
    /// FinalIndex relies on this.
    /// </summary>
    public void MoveTotem(
        int index,
        Vector2 startPosition,
        Vector2 targetPosition,
        float travelDelay,
        Action? OnFinish,
        TovanAnimEaseType easeType
    ) =>
        TovanAnim
            .Get()
            .Translate(
                m_totemViewItems[index].Node,
                startPosition,
                targetPosition,
                m_totemTravelDuration,
                OnFinish,
                travelDelay,
                easeType
            );

    public void OnTotemSummon(List<FinalizedReward>? finalizedReward)
    {
        // A null or empty list opens no reward screen.
        if (finalizedReward is { Count: > 0 } rewards)
            RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, OnRewardClaimed).Show();
    }

    public void OnRewardClaimed() { }

    public Color GetLevelColour(int level)
    {
        var count = m_totemLevelColours.Count;
        // Levels up to 1 give the first colour, 2 and 3 the next two. Above the list's length the
        // remainder is the index, so level 4 gives 4 % 3 = 1.
        return level <= count ? m_totemLevelColours[Math.Max(0, level - 1)] : m_totemLevelColours[level % count];
    }

    // Only the slots that the first page fills take part, centred as a row; a later, shorter page keeps them.
    public Vector2 Placeholder(int slot)
    {
        var places = m_totemPlaceholderTransforms;
        var shown = Math.Max(1, places.Count(place => place.Active));
        var gap = places.Count > 1 ? places[1].LocalPosition.X - places[0].LocalPosition.X : 0;
        // Shifts the row by half a gap for each unused place. With three places 300 apart and two
        // in use, both move right by 150, to -150 and 150; a single card moves by 300 to the
        // centre.
        return places[slot].LocalPosition + new Vector2((places.Count - Math.Min(shown, places.Count)) * gap / 2, 0);
    }

    /// <summary>
    /// Takes x from the marker and y from the slot, so cards travel level.
    /// </summary>
    private Vector2 OffScreen(bool right, int slot) =>
        new((right ? m_rightOffScreenTransform : m_leftOffScreenTransform).LocalPosition.X, Placeholder(slot).Y);
}
