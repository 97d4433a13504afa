using Korvessa.Client.App.Hosting;

namespace Korvessa.Testing.Scripted;

/// <summary>Put after every feature, it changes what one service does: to watch it, or to replace it.</summary>
public sealed class StandIn<T>(Func<T, T> replace) : ClientFeature
    where T : class
{
    public override void AddServices(ClientServices services) => services.Replace(replace);

    public override void Compose(ClientApp app) { }
}

/// <summary>Every feature of the client, with one service stood in for.</summary>
public static class StandIn
{
    public static IReadOnlyList<ClientFeature> Among<T>(Func<T, T> replace)
        where T : class => [.. ClientFeatures.All(), new StandIn<T>(replace)];
}
