using Microsoft.AspNetCore.Authorization;

namespace Plinkset.Backend.Hosting;

/// <summary>The authorization rule of every private route: what its placeholders name is the caller's.</summary>
// A requirement that handles itself, so that the policy needs nothing registered beside it.
internal sealed class OwnsRoute(Ownership ownership) : AuthorizationHandler<OwnsRoute>, IAuthorizationRequirement
{
    protected override Task HandleRequirementAsync(AuthorizationHandlerContext context, OwnsRoute requirement)
    {
        if (
            context.Resource is HttpContext http
            && context.User.FindFirst("sub")?.Value is { } caller
            && ownership.Allows(
                caller,
                http.Request.RouteValues.ToDictionary(pair => pair.Key, pair => $"{pair.Value}")
            )
        )
            context.Succeed(requirement);
        return Task.CompletedTask;
    }
}
