global using System.Numerics;
global using Korvessa.Engine.Graphics;
global using Korvessa.Engine.Hosting;
global using Korvessa.Engine.Routines;
global using Korvessa.Engine.Scenes;
global using Korvessa.Engine.Ui;
