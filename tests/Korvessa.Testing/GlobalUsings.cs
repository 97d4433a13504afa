global using Korvessa.Client.App.Languages;
global using Korvessa.Client.Ui;
global using Korvessa.Engine.Scenes;
global using Korvessa.Engine.Ui;
