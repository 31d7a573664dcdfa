namespace Corvane.CommonSdk.Http;

/// <summary>Repeats a request after a server error or a failed exchange.</summary>
public sealed class RetryHttpService : ObsoleteHttpService
{
    private readonly IHttpService m_service;
    private readonly IExecutor m_executor;
    private readonly int m_maxRetries;
    private readonly bool m_throwLastException;
    private readonly long m_retryDelayMs;

    /// <param name="maxRetries">All attempts, the first included.</param>
    public RetryHttpService(
        IHttpService service,
        IExecutor executor,
        int maxRetries,
        TimeSpan retryDelay,
        bool throwLastException = false
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxRetries, 1);
        m_service = service;
        m_executor = executor;
        m_maxRetries = maxRetries;
        m_retryDelayMs = retryDelay.WholeMillis();
        m_throwLastException = throwLastException;
    }

    public override IFuture<HttpResponse> Request(HttpRequest request)
    {
        var result = m_executor.CreateSettableFuture<HttpResponse>();
        Attempt(0, null, null);
        return result;

        // The pause comes before every attempt after the first, and before the last failure is given up.
        void Attempt(int number, Exception? lastFailure, HttpResponse? lastResponse)
        {
            if (number >= m_maxRetries)
            {
                if (lastResponse is not null)
                    result.Value = lastResponse;
                else
                    result.Exception = m_throwLastException
                        ? lastFailure!
                        : new HttpServiceException("Maximum number of request attempts exceeded!", lastFailure!);
                return;
            }
            try
            {
                m_service.Request(request).Then(OnResponse).Catch(OnFailure);
            }
            catch (Exception exception)
            {
                OnFailure(exception);
            }

            void OnResponse(HttpResponse response)
            {
                if (response.StatusCode < 500)
                    result.Value = response;
                else
                    AfterDelay(() => Attempt(number + 1, null, response));
            }

            void OnFailure(Exception failure)
            {
                if (failure is HttpServiceException)
                    AfterDelay(() => Attempt(number + 1, failure, null));
                else
                    result.Exception = new HttpServiceException("An error occured processing a request!", failure);
            }
        }
    }

    private void AfterDelay(Action action)
    {
        if (m_retryDelayMs > 0)
            m_executor.Execute(m_retryDelayMs, action);
        else
            m_executor.Execute(action);
    }
}
