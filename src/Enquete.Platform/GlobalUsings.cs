global using System.Numerics;
global using Enquete.Platform.SceneGraph;
