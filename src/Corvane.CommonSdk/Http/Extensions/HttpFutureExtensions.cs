/*
 * Runs actions on a response as steps of a future chain, chosen by its status. The OnStatus
 * overloads turn a number, a set or a range into a test for Handle, which sets a flag in the
 * response's context and then runs the action. OnUnhandledStatus reads that flag, so it has to
 * come after the handlers it backs up. The steps hand on the same response object, which is how
 * the flag reaches later ones.
 */
using System.Net;

namespace Corvane.CommonSdk.Http.Extensions;

/// <summary>Chains actions on a response by status. Every handler that matches runs, and passes the response on.</summary>
public static class HttpFutureExtensions
{
    public const string ContextKey = "Corvane.CommonSdk.Http.Extensions.HttpFutureExtensions.StatusHandled";

    extension<TResponse>(IFuture<TResponse> future)
        where TResponse : IHttpResponse
    {
        public IFuture<TResponse> OnStatus(int status, Action<TResponse> act) =>
            Handle(future, code => code == status, act);

        public IFuture<TResponse> OnStatus(HttpStatusCode status, Action<TResponse> act) =>
            future.OnStatus((int)status, act);

        public IFuture<TResponse> OnStatus(IReadOnlySet<int> statusSet, Action<TResponse> act) =>
            Handle(future, statusSet.Contains, act);

        public IFuture<TResponse> OnStatus(IReadOnlySet<HttpStatusCode> statusSet, Action<TResponse> act) =>
            Handle(future, code => statusSet.Contains((HttpStatusCode)code), act);

        /// <summary>The upper bound is excluded.</summary>
        public IFuture<TResponse> OnStatus(int minStatus, int maxStatus, Action<TResponse> act) =>
            Handle(future, code => code >= minStatus && code < maxStatus, act);

        /// <summary>The upper bound is excluded.</summary>
        public IFuture<TResponse> OnStatus(HttpStatusCode minStatus, HttpStatusCode maxStatus, Action<TResponse> act) =>
            future.OnStatus((int)minStatus, (int)maxStatus, act);

        /// <summary>Runs when no handler earlier in the chain has matched.</summary>
        public IFuture<TResponse> OnUnhandledStatus(Action<TResponse> act) =>
            future.Then(response =>
            {
                // A missing flag reads as false, so the action runs. The flag is not set here, so
                // two of these in a row both run when no status handler matched.
                if (!response.GetContext<bool>(ContextKey))
                    act(response);
                return response;
            });
    }

    private static IFuture<TResponse> Handle<TResponse>(
        IFuture<TResponse> future,
        Func<int, bool> matches,
        Action<TResponse> act
    )
        where TResponse : IHttpResponse =>
        future.Then(response =>
        {
            if (matches(response.StatusCode))
            {
                response.SetContext(ContextKey, true);
                act(response);
            }
            return response;
        });
}
