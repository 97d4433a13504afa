using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server;

/// <summary>
/// One area of the server, with its own folder: its tables, its services and the calls that it answers. Each is listed
/// in <see cref="Features"/>.
/// </summary>
public abstract class Feature
{
    public virtual Schema? Schema => null;

    /// <summary>
    /// Registers what outlives a request. <see cref="Database"/>, <see cref="MasterData"/>, <see cref="TimeProvider"/>,
    /// the server's options and logging are already there.
    /// </summary>
    public virtual void AddServices(IServiceCollection services) { }

    public abstract void Map(Routes routes);
}
