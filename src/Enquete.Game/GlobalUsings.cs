global using System.Numerics;
global using Enquete.Platform;
global using Enquete.Platform.SceneGraph;
global using Enquete.Platform.Elements;
global using Enquete.Game.Look;
