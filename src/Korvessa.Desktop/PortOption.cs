using System.CommandLine;
using System.Net;

namespace Korvessa.Desktop;

/// <summary>A command-line option that names a TCP port.</summary>
internal sealed class PortOption : Option<int>
{
    public PortOption(string name, int defaultPort, string description)
        : base(name)
    {
        HelpName = "PORT";
        Description = description;
        DefaultValueFactory = _ => defaultPort;
        CustomParser = given =>
        {
            if (!ushort.TryParse(given.Tokens[0].Value, out var port))
                given.AddError($"{name} takes a number from 0 to {IPEndPoint.MaxPort}.");
            return port;
        };
    }
}
