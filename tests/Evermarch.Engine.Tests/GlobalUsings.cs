global using System.Numerics;
global using Evermarch.Engine.Drawing;
global using Evermarch.Engine.Input;
global using Evermarch.Engine.Scenes;
global using Evermarch.Engine.Timing;
global using Evermarch.Engine.Widgets;
