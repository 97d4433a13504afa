namespace Korvessa.Client.App.Hosting;

/// <summary>How long a service that a feature makes on demand lives.</summary>
public enum ClientLifetime
{
    /// <summary>As long as the host.</summary>
    App,

    /// <summary>Until a copy from the server, restored or brought by a transfer, replaces the account's data.</summary>
    Account,

    /// <summary>Until the next match starts.</summary>
    Match,
}

/// <summary>
/// What the features offer one another, by type. A service is either one object for the whole run, or made anew in
/// each account or match scope from the factory that its feature gave.
/// </summary>
public sealed class ClientServices
{
    private readonly Dictionary<Type, object> offered = [];
    private readonly Dictionary<Type, (ClientLifetime Lifetime, Func<object> Make)> factories = [];
    private readonly Dictionary<Type, ClientFeature> offerers = [];

    /// <summary>The feature whose services are being added; the host sets it around each one's AddServices.</summary>
    internal ClientFeature? Adding { get; set; }

    /// <summary>Offers one object for the whole run. A type is offered by one feature only.</summary>
    public void Add<T>(T service)
        where T : class
    {
        Claim(typeof(T));
        offered[typeof(T)] = service;
    }

    /// <summary>Offers a service that each <paramref name="lifetime"/> scope makes when first asked.</summary>
    public void Add<T>(ClientLifetime lifetime, Func<T> make)
        where T : class
    {
        if (lifetime == ClientLifetime.App)
        {
            Add(make());
            return;
        }

        Claim(typeof(T));
        factories[typeof(T)] = (lifetime, make);
    }

    /// <summary>Puts another object in the place of an app-wide service that a feature has offered: a test's stand-in.</summary>
    public void Replace<T>(Func<T, T> replace)
        where T : class => offered[typeof(T)] = replace(Get<T>());

    /// <summary>The app-wide service of this type.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No feature offers {typeof(T).Name} for the whole run.");

    /// <summary>The app-wide service of this type, if a feature offers one.</summary>
    public T? Find<T>()
        where T : class => offered.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Whether a feature offers this type, for the run or for each scope.</summary>
    public bool Offers(Type type) => offered.ContainsKey(type) || factories.ContainsKey(type);

    /// <summary>The feature that offers this type, if one does.</summary>
    public ClientFeature? OffererOf(Type type) => offerers.GetValueOrDefault(type);

    internal Func<object>? FactoryOf(Type type, ClientLifetime lifetime) =>
        factories.TryGetValue(type, out var factory) && factory.Lifetime == lifetime ? factory.Make : null;

    private void Claim(Type type)
    {
        if (Offers(type))
            throw new InvalidOperationException($"{type.Name} is offered twice.");
        if (Adding is { } feature)
            offerers[type] = feature;
    }
}

/// <summary>
/// The services of one account or one match. Each is made when first asked for; disposing the scope disposes what it
/// made, so the next scope starts from nothing.
/// </summary>
public sealed class ClientScope : IDisposable
{
    private readonly ClientServices services;
    private readonly Dictionary<Type, object> made = [];
    private bool isDisposed;

    internal ClientScope(ClientServices services, ClientLifetime lifetime) =>
        (this.services, Lifetime) = (services, lifetime);

    public ClientLifetime Lifetime { get; }

    public T Get<T>()
        where T : class
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (made.TryGetValue(typeof(T), out var known))
            return (T)known;
        var make =
            services.FactoryOf(typeof(T), Lifetime)
            ?? throw new InvalidOperationException($"No feature offers {typeof(T).Name} for each {Lifetime}.");
        var service = (T)make();
        made[typeof(T)] = service;
        return service;
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        foreach (var service in made.Values.OfType<IDisposable>())
            service.Dispose();
        made.Clear();
    }
}
