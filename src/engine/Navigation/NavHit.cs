using System.Numerics;

namespace GlossAvenue.Engine.Navigation;

/// <summary>A point found on the walkable grid: by sampling, or where a grid ray cast met an edge.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance, Vector3 Normal, bool Hit);
