global using System.Numerics;
global using Evermarch.Engine.Audio;
global using Evermarch.Engine.Cameras;
global using Evermarch.Engine.Drawing;
global using Evermarch.Engine.Input;
global using Evermarch.Engine.Scenes;
global using Evermarch.Engine.Storage;
global using Evermarch.Engine.Timing;
