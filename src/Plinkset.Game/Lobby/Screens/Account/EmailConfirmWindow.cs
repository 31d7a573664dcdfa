/*
 * Checks an address typed twice and hands it to the game's emailConfirmController. Submit starts
 * disabled; an edit in either field enables it and fades that field's error, while a failed check
 * disables it until the next edit. A valid pair is recorded only when the player is online.
 */
using System.Text.RegularExpressions;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Lobby.Screens.Account;

/// <summary>Takes the player's e-mail address, typed twice.</summary>
public sealed partial class EmailConfirmWindow : WindowController
{
    public const string PrefabPath = "Prefabs/LobbyView/EmailConfirm/EmailConfirmWindow";

    private static Plinkset Game => Plinkset.Get();

    [GeneratedRegex(@".+@.+\.[\w-]+", RegexOptions.NonBacktracking)]
    private static partial Regex Address { get; }

    public static void Open() => OpenWindow<EmailConfirmWindow>(PrefabPath);

    public override void Setup()
    {
        base.Setup();
        submitButton.SetState(false, PXButtonColors.Grey);
        m_top.Field.Edited += _ => OnTopInputFieldChanged();
        m_bottom.Field.Edited += _ => OnBottomInputFieldChanged();
    }

    public void OnTopInputFieldChanged()
    {
        CheckSubmitButtonStatus();
        m_top.FadeError();
    }

    public void OnBottomInputFieldChanged()
    {
        CheckSubmitButtonStatus();
        m_bottom.FadeError();
    }

    public void CheckSubmitButtonStatus()
    {
        if (!submitButton.Interactable)
            submitButton.SetState(true, PXButtonColors.Blue);
    }

    public bool CheckEmailRegex()
    {
        // Both results are taken before either error is shown, so one click marks both fields. Two
        // empty fields equal each other, so only the top one is marked.
        var (isValid, isRepeated) = (Address.IsMatch(m_top.Field.Text), m_top.Field.Text == m_bottom.Field.Text);
        m_top.ShowError(!isValid);
        m_bottom.ShowError(!isRepeated);
        return isValid && isRepeated;
    }

    public void OnSubmitClicked()
    {
        // Being offline leaves the form and the button as they are, so the player can submit again
        // without retyping.
        if (!CheckEmailRegex())
            submitButton.SetState(false, PXButtonColors.Grey);
        else if (OfflineWarningHelper.RequireOnline())
        {
            Game.emailConfirmController.RecordEmail(Game, m_top.Field.Text);
            (emailInputView.Active, thankYouView.Active) = (false, true);
        }
    }

    public override void Hide(float delay)
    {
        // Runs after a submit as well as after a dismissal, so both put off the next popup.
        base.Hide(delay);
        Game.emailConfirmController.SetNextPopupTime(Game);
    }
}
