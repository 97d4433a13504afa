using System.CommandLine.Invocation;
using Korvessa.Desktop;

var command = PlayCommand.Create();
command.Add(ServeCommand.Create());
var given = command.Parse(args);

// The window must stay on this thread. Only the server is asynchronous, which is how it hears of Ctrl+C.
return given.Action is AsynchronousCommandLineAction
    ? given.InvokeAsync(new() { ProcessTerminationTimeout = TimeSpan.FromSeconds(5) }).GetAwaiter().GetResult()
    : given.Invoke();
