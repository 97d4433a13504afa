using System.Net;

namespace Korvessa.Desktop;

/// <summary>A command-line option that names a TCP port.</summary>
internal sealed class PortOption(string name, int defaultPort, string description)
    : WholeNumberOption(
        name,
        defaultPort,
        description,
        "PORT",
        (IPEndPoint.MinPort, IPEndPoint.MaxPort),
        $"a number from 0 to {IPEndPoint.MaxPort}"
    );
