global using System.Numerics;
global using Tidelark.Engine;
global using Random = Tidelark.Engine.Random;
