/*
 * Brings offer windows onto the screen for the screenshots named by the Shot attributes.
 * ShowOfferSet does the shared work for sets passed in by name: it opens the lobby, starts or
 * reopens the set's run, and waits for the window. The other shots drive their set directly,
 * because they need a choice window, a tapped panel or another level.
 */
using Plinkset.Game.Store.Offers.Screens;

namespace Plinkset.Game.Tests.Store.Offers;

public static class OfferShots
{
    /// <summary>Starts a run of a set as its trigger would, and shows its window.</summary>
    public static OfferView ShowOfferSet(this GameDriver game, string set)
    {
        game.OpenLobbyAtLevel(5);
        var offerSet = game.Root.m_offerSets.Get(set)!;
        // A set that already has a sales record is reopened; one without a record gets a new run
        // that ends 3600 seconds from the game's present time.
        if (game.Root.m_salesRecords.GetExistingSalesRecord(offerSet) is null)
            offerSet.ShowOffer(false, game.Root.GetTime() + 3600, "tso", null, LTOOpenMethod.SurfacePoint);
        else
            offerSet.ShowExistingOffer(false, null, LTOOpenMethod.Click);
        var view = game.WaitFor<OfferView>();
        game.Wait(1);
        return view;
    }

    [Shot("offer-welcome", "welcome_sale")]
    [Shot("offer-low-cherries", "low_cherries_sale")]
    [Shot("offer-level-gift", "level_up_gift_set")]
    [Shot("offer-first-purchase", "first_purchase_thanks")]
    public static void Offer(GameDriver game, string set) => game.ShowOfferSet(set);

    [Shot("offer-multi-choice")]
    public static void MultiChoice(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Root.m_offerSets.Get("choice_sale")!
            .ShowOffer(false, game.Root.GetTime() + 3600, "tso", null, LTOOpenMethod.SurfacePoint);
        game.WaitFor<MultiChoiceOfferView>();
        game.Wait(1);
    }

    [Shot("offer-multi-choice-chosen")]
    public static void MultiChoiceChosen(GameDriver game)
    {
        MultiChoice(game);
        // Panels counts from zero, so this taps the button of the third choice, which leads on to
        // a standard offer window.
        game.Tap(game.WaitFor<MultiChoiceOfferView>().Panels[2].Node.Find<PXUIButton>()!);
        game.WaitFor<StandardOfferView>();
        game.Wait(1);
    }

    [Shot("offer-event-linked")]
    public static void EventLinked(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.Root.m_offerSets.Get("toy_rescue_sale")!.ShowExistingOffer(false, null, LTOOpenMethod.Click);
        game.WaitFor<StandardOfferView>();
        game.Wait(1);
    }
}
