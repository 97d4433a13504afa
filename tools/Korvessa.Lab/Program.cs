using System.CommandLine;
using Korvessa.Lab.Hands;

var lab = new RootCommand(
    "Measures Korvessa. Results go to standard output as JSON, everything else to standard error."
);
lab.Add(HandsCommand.Create());

return lab.Parse(args).Invoke();
