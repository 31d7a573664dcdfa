namespace Plinkset.Game.Net.SignIn;

public enum SSOLinkStatus
{
    Linked,
    NotLinked_Error,
    NotLinked_AccountAlreadyLinked,

    /// <summary>The player said no to the other service's question, which is no error.</summary>
    NotLinked_Cancelled,
}
