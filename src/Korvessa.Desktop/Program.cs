using Korvessa.Desktop;

return PlayCommand.Create().Parse(args).Invoke();
