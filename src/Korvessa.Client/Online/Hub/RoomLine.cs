using Grpc.Core;
using Grpc.Net.Client;
using Korvessa.Client.App;

namespace Korvessa.Client.Online.Hub;

/// <summary>The room's channel to the match server, of which there is one at a time.</summary>
internal sealed class RoomLine
{
    /// <summary>How long a detached channel stays open, so that what was last written on it still arrives.</summary>
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(4);

    private GrpcChannel? channel;

    /// <summary>The host of the last channel that was opened.</summary>
    public string hostUrl { get; private set; } = "";

    public CallInvoker Invoker => channel?.CreateCallInvoker() ?? throw new IOException("There is no match server.");

    /// <summary>Waits a limited time for the server. If it cannot be reached, the next call fails.</summary>
    public async Task OpenAsync(Uri address)
    {
        Close();
        var opened = channel = HubChannel.To(address);
        hostUrl = address.Host;
        Room.Log(opened.Target);
        try
        {
            using var deadline = new CancellationTokenSource(GameApp.Options.HubTimeout);
            await opened.ConnectAsync(deadline.Token).WaitAsync(deadline.Token);
            Room.Log(nameof(ConnectivityState.Ready));
        }
        catch (Exception error) when (Room.IsConnectionFailure(error) || error is InvalidOperationException)
        {
            Room.Log(error.ToString());
        }
    }

    public void Close()
    {
        if (channel is not { } old)
            return;
        channel = null;
        if (OnlineGameParameter.ShutdownType == 0 && !Room.IsQuit)
            _ = Task.Delay(Linger).ContinueWith(_ => old.Dispose(), TaskScheduler.Default);
        else
            old.Dispose();
    }
}
