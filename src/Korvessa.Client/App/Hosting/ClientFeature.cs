namespace Korvessa.Client.App.Hosting;

/// <summary>
/// One area of the client, with its own folder: what it offers the other areas, and the scenes, menu entries, backup
/// sections, server rows and reactions that it adds to the game. Each is listed in <see cref="ClientFeatures"/>.
/// </summary>
public abstract class ClientFeature
{
    /// <summary>
    /// What this area's code asks of the other areas, by the type that they offer it as. The host starts only if some
    /// feature offers each of them.
    /// </summary>
    public virtual IReadOnlyList<Type> Needs => [];

    /// <summary>Offers this area's services. Runs for every feature before any <see cref="Compose"/>.</summary>
    public virtual void AddServices(ClientServices services) { }

    /// <summary>Puts this area into the game. Every service of every feature can be asked for here.</summary>
    public abstract void Compose(ClientApp app);
}
