/*
 * Holds the friends answer; QueryFriendsList takes missing data as a failure, but an empty list as
 * a success.
 */
namespace Plinkset.Game.Net.Social;

internal sealed record FacebookFriendsQueryResult(List<FacebookUserData>? data);
