using Korvessa.Client.App.Hosting;

namespace Korvessa.Lab.Harness;

/// <summary>Put after every feature, it changes what one service does: to watch it, or to replace it.</summary>
public sealed class StandIn<T>(Func<T, T> replace) : ClientFeature
    where T : class
{
    /// <summary>Every feature of the client, with this service stood in for.</summary>
    public static IReadOnlyList<ClientFeature> Among(Func<T, T> replace) =>
        [.. ClientFeatures.All(), new StandIn<T>(replace)];

    public override void AddServices(ClientServices services) => services.Replace(replace);

    public override void Compose(ClientApp app) { }
}
