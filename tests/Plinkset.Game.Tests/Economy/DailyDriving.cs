namespace Plinkset.Game.Tests.Economy;

internal static class DailyDriving
{
    /// <summary>Every daily feature is open at this level.</summary>
    public const int Level = 6;

    public static DailyBonusData Pot(this GameDriver game) => game.Root.userController.dailyBonusData;

    public static DailySpinner Spinner(this GameDriver game) => game.Root.m_dailySpinners.GetActive()!;

    /// <summary>Dates the last claim back, which fills the pot without any clock being moved.</summary>
    public static void AgePot(this GameDriver game, int seconds) =>
        game
            .Root.m_inventory.GetItem<MetadataItem>(ItemConstants.DailyBonusMetadata)!
            .SetLastClaimedAt(game.Root.GetTime() - seconds);

    public static void BoostPot(this GameDriver game, params float[] scales)
    {
        game.PutRecords([
            .. scales.Select(
                (scale, i) =>
                    new RDBoosterEvent
                    {
                        reference = $"pot_boost_{i}",
                        eventSchedule = "events_daily",
                        m_boostType = RDBoosterEvent.BoostType.DailyBonus,
                        m_scale = scale,
                    }
            ),
        ]);
        game.Restart();
    }

    public static void OpenDailies(this GameDriver game)
    {
        game.TapNamed(nameof(DailiesButton));
        game.WaitForText("Cherry Pot");
        game.Wait(1);
    }

    public static void OpenSpinner(this GameDriver game)
    {
        game.OpenDailies();
        game.TapIn<DailiesOtherPanel>("Spinner");
        game.WaitForScene(DailySpinnerSceneController.sceneName);
        game.Wait(1.5f);
    }

    /// <summary>For words that other parts of the screen show as well.</summary>
    public static void TapIn<T>(this GameDriver game, string text)
        where T : Behaviour => game.Tap(game.WaitFor<T>().Node.FindAll<Label>().Last(label => label.PlainText == text));

    public static void CollectRewardScreen(this GameDriver game)
    {
        game.TapIn<BasicRewardScreenView>("Collect");
        game.WaitUntil(() => game.Find<RewardScreenView>() is null);
    }

    /// <summary>The two pot groups of the shipped content: the pot with its popup, or the pot that collects at once.</summary>
    public static void UseLonePot(this GameDriver game, bool withPopUp)
    {
        game.World.PinGroup(
            TestWorld.DailiesEntryTest,
            withPopUp ? TestWorld.DailiesEntryPotGroup : TestWorld.DailiesEntryInstantPotGroup
        );
        game.Reload();
        game.OpenLobbyAtLevel(Level);
    }

    public static void OpenVip(this GameDriver game, int points)
    {
        game.OpenLobbyAtLevel(Level);
        game.Root.m_vipController.AddVIPPoints(points, "test");
        game.TapNamed("Vip");
        game.WaitForScene(VipSceneController.sceneName);
        game.Wait(3);
    }
}
