using GlossAvenue.Engine.Scenes;

namespace Default;

/// <summary>Marks the flying coins of a reward.</summary>
public sealed class FlyingMoney : Behaviour;
