using System.CommandLine;

var lab = new RootCommand(
    "Measures Korvessa. Results go to standard output as JSON, everything else to standard error."
);

return lab.Parse(args).Invoke();
