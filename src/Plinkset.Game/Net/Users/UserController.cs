namespace Plinkset.Game.Net.Users;

/// <summary>The player's own account state: balances, level, place in the game and purchases.</summary>
public sealed partial class UserController(Plinkset game, Action<WebRequest> webInterfaceCB) : TovanController
{
    /// <summary>Held for the user routes' requests; this controller itself sends nothing.</summary>
    public Action<WebRequest> m_webInterfaceCB { get; } = webInterfaceCB;

    public UserEndpoints Endpoints { get; } = new();
    public DailyBonusData dailyBonusData { get; } = new(game);
    public bool shouldShowInterstitial { get; set; } = true;

    /// <summary>A pause grew too long during a round, so the player is logged out once it has ended.</summary>
    public bool ForceContentUpdate { get; set; }

    private GameSceneState currentScene = GameSceneState.SplashScreen;

    public GameSceneState CurrentScene => currentScene;

    public int Xp => Inventory.QuantityOfItem("xp");
    public int Level => game.GetUserLevel();
    public int Coins => Inventory.QuantityOfItem(game.SoftCurrencyName());
    public int Tokens => Inventory.QuantityOfItem(game.HardCurrencyName());

    private InventoryController Inventory => game.m_inventory;

    public void SetScene(GameSceneState scene)
    {
        if (scene == currentScene)
            return;
        currentScene = scene;
        Prefs.SetString("CurrentScene", scene.ToString());
        game.RequestNetworkRefresh();
    }

    public Stage? StageUnlockedAtLevel(int level) =>
        game
            .stages.AllStages()
            .Find(stage => stage.unlockType == RDStage.UnlockType.Level && stage.m_unlockValue == level);

    /// <summary>Empty when the player has chosen none.</summary>
    public string GetActiveDauberName() =>
        game.m_dauberItems.GetDepot()
            .GetDocuments()
            .Select(dauber => dauber.reference)
            .FirstOrDefault(name =>
                Inventory.QuantityOfItem(name) > 0
                && Inventory.GetItem<DauberItem>(name)?.GetTraitBool(DauberItem.ActiveDauberKey) == true
            )
        ?? "";

    public DauberStyle GetActiveDauber() => game.m_dauberItems.GetStyleByName(GetActiveDauberName(), true);

    public string GetDaubSoundPath() => GetActiveDauber().GetRandomSound();

    /// <summary>There is no game-services sign-in on this platform, so there is nothing to wait for.</summary>
    public void InitializeGameCenter(Action? completion) => completion?.Invoke();

    /// <summary>True when the player must log out, because the account is no longer the one that was loaded.</summary>
    public bool RefreshUserID(string originalID, string newID)
    {
        if (originalID == newID)
            return false;
        game.m_analyticsAV2.LogUserIDChange(game.GetUserID());
        if (originalID.Length == 0)
            return false;
        game.updatesController.ShowForcedLogout(nameof(RefreshUserID), UpdatesController.userIdChangedMessage);
        return true;
    }
}
