// The vocabulary that nearly every screen is written in.
global using System.Numerics;
global using Korvessa.Client.App.Languages;
global using Korvessa.Client.Ui;
global using Korvessa.Engine.Graphics;
global using Korvessa.Engine.Hosting;
global using Korvessa.Engine.Routines;
global using Korvessa.Engine.Scenes;
global using Korvessa.Engine.Text;
global using Korvessa.Engine.Ui;
