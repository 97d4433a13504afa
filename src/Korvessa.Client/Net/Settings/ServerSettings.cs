using Korvessa.Client.App.Hosting;
using Korvessa.Cpu.Levels;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Net.Settings;

/// <summary>
/// The run's copy of the server's settings: each load replaces <see cref="Current"/> as a whole, and its listeners hear
/// of it. A new run starts from the defaults, with no listener.
/// </summary>
public sealed class ServerSettings
{
    private Action<General>? listeners;

    public static ServerSettings Running => ClientHost.Running.Services.Get<ServerSettings>();

    public General Current { get; private set; } = new();

    /// <summary>Raised after each load, good or failed. Once any reply has come, a new listener is also called at once.</summary>
    public event Action<General>? Loaded
    {
        add
        {
            listeners += value;
            if (HasReply)
                value?.Invoke(Current);
        }
        remove => listeners -= value;
    }

    internal bool HasReply { get; set; }

    /// <summary>Starts from the defaults and asks the server. A reply goes to the load in place when it comes.</summary>
    public void Load(Action<General>? result = null)
    {
        Current = new General(Current);
        new GetGeneralListRequest().Post(reply => Current.Receive(this, reply, result));
    }

    /// <summary>Plays the computer at these levels, as if the server had tuned them so: a tool's way to set a match.</summary>
    public void TuneCpu(AIParameterTable levels) => Current.Cpu = levels;

    internal void Announce(General general) => listeners?.Invoke(general);
}
