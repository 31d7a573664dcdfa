/*
 * Numbers the outcomes of club calls; ClubsService casts a member to int for the reply, so
 * renumbering one changes what a client reads, while renaming one does not.
 */
namespace Plinkset.Backend.Clubs;

/// <summary>The clubs service's answer codes, which travel as the number "statusCode".</summary>
public enum ClubResponseCode
{
    OK = 0,
    MaxClubNumberReached = 1,
    UserNotInvited = 2,
    AlreadyExistingMember = 3,
    MaxClubMemberReached = 4,
    CreatorLevelTooLow = 5,
    ExecutorNotOwner = 6,
    UserNotAMember = 7,
    OwnerCannotLeaveClub = 8,
    ExecutorNotAdminOwner = 9,

    // Spelt as the game spells it.
    ExecurtorInvalid = 10,
    InvalidSelfOperation = 11,
    InvalidOwnerOperation = 12,
    DuplicateInvitation = 13,
    ClubNotFound = 14,
    CreationCriteriaNotMet = 15,
    MaxClubCountReached = 16,
    ClubNameAlreadyExists = 17,
    ProfanityCheckFailed = 18,
    UserBanned = 19,
    MissingTargetUser = 20,
    InvalidInput = 21,
    /// <summary>
    /// The numbers jump here, at 101 and at 500; a member added without a value takes the previous
    /// number plus one.
    /// </summary>
    OpenRequestInProgress = 30,
    UserBlockedByClub = 31,
    JoinRequestClosed = 32,
    InvitationNotFound = 101,
    InvitationClosed = 102,
    InvalidExecutorForInvitation = 103,
    InviterInvalidForClub = 104,
    Unknown = 500,
}
