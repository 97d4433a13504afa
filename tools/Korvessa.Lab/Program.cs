/*
 * Gathers the commands that the other classes create under one root, which must be complete before
 * the arguments are parsed, then runs the command they name and returns its result as the
 * process's exit code.
 */
using System.CommandLine;
using Korvessa.Lab.Abuse;
using Korvessa.Lab.Drill;
using Korvessa.Lab.Frames;
using Korvessa.Lab.Hands;
using Korvessa.Lab.Lessons;
using Korvessa.Lab.Load;
using Korvessa.Lab.Mouse;
using Korvessa.Lab.SelfPlay;
using Korvessa.Lab.Shots;

var lab = new RootCommand(
    "Measures Korvessa. Results go to standard output as JSON, everything else to standard error."
);
lab.Add(HandsCommand.Create());
lab.Add(LoadCommand.Create());
lab.Add(LoadCommand.CreateWorker());
lab.Add(FramesCommand.Create());
lab.Add(SelfPlayCommand.Create());

lab.Add(LessonsCommand.Create());
lab.Add(ShotsCommand.Create());
lab.Add(MouseCommand.Create());
lab.Add(AbuseCommand.Create());
lab.Add(AbuseCommand.CreateWriter());
lab.Add(DrillCommand.Create());

return lab.Parse(args).Invoke();
