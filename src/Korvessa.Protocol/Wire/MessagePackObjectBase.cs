using MessagePack;

namespace Korvessa.Protocol.Wire;

/// <summary>The envelope of every web reply, and the whole reply of an action that has nothing to report.</summary>
[MessagePackObject]
public class MessagePackObjectBase
{
    public MessagePackObjectBase(string? error = null)
    {
        this.error = error;
        RestStart(TimeProvider.System);
    }

    /// <summary>Why the request failed; null or empty on success.</summary>
    [Key(0)]
    public string? error { get; set; }

    /// <summary>When the reply arrived. Only a reply that carries countdowns has this stamp.</summary>
    [IgnoreMember]
    public RestData? restData { get; private set; }

    /// <summary>Whether this kind of reply carries countdowns.</summary>
    [IgnoreMember]
    public virtual bool UseRestData => false;

    /// <summary>Starts the reply's countdowns now, on the given clock.</summary>
    public void RestStart(TimeProvider clock)
    {
        if (UseRestData)
            restData = new RestData(clock);
    }
}
