namespace Plinkset.Game.Net.Privacy;

/// <summary>Decides when to ask for the player's e-mail address, until one has been given.</summary>
public sealed class EmailConfirmController : TovanController
{
    private const string PopupKey = "email_confirm_popup";

    public bool CanShowEmailConfirmPopup(CasualGame game) =>
        game.IsOnlineAndTimeValid()
        && game.m_features.GetValue(PopupKey)
        && EmailConfirmationUnlocked()
        && ItemOf(game) is { } item
        && !item.GetEmailRecorded()
        && game.GetTime() >= item.GetNextPopupTime();

    public bool EmailConfirmationUnlocked() => CasualGame.Get().m_levelGates.IsUnlocked(PopupKey);

    public void RecordEmail(CasualGame game, string email)
    {
        game.m_piiController.SendEmail(email);
        ItemOf(game)?.SetEmailRecorded(true);
    }

    /// <summary>Puts the popup off by a number of daily resets.</summary>
    public void SetNextPopupTime(CasualGame game)
    {
        var now = game.GetCurrentTime();
        var reset = now.Date.AddHours(GetResetHour());
        var days = game.m_gameSettings.GetInt("email_confirm_popup_days_until_next", 1);
        ItemOf(game)
            ?.SetNextPopupTime(TovanTimeController.DateTimeToUnixTime(reset.AddDays(now < reset ? days - 1 : days)));
    }

    /// <summary>The hour of the UTC day, chosen so that the reset keeps its local time through the summer.</summary>
    public int GetResetHour() => CasualGame.Get().Services.Device.TimeZone.IsDaylightSavingTime(Clock.UtcNow) ? 15 : 16;

    private static EmailConfirmItem? ItemOf(CasualGame game) =>
        game.m_inventory.GetItem<EmailConfirmItem>("emailConfirmData");
}
