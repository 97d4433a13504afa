namespace Korvessa.Client.Net.Tasks;

/// <summary>A client of one group of the service, named by its class: UserController posts to "/User/".</summary>
public abstract class ControllerBase
{
    private readonly string url;

    protected ControllerBase(string baseUrl) => url = $"{baseUrl}/{GetType().Name.Replace("Controller", "")}";

    public Task<FinishedRequest> PostAsync(
        string functionName,
        IReadOnlyDictionary<string, string?>? formFields = null,
        int timeout = WebRequest.DefaultTimeout
    ) => WebRequest.PostAsync($"{url}/{functionName}", formFields, timeout);

    public Task<T?> PostAsync<T>(
        string functionName,
        IReadOnlyDictionary<string, string?>? formFields = null,
        int timeout = WebRequest.DefaultTimeout
    ) => WebRequest.PostAsync<T>($"{url}/{functionName}", formFields, timeout);
}
