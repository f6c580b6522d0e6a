using System.Numerics;
using GlossAvenue.Engine;

namespace Tallowen.Helpers.Events;

/// <summary>An event of one bool.</summary>
public sealed class BoolEvent : TypedEvent<bool>;

/// <summary>An event of one integer.</summary>
public sealed class IntEvent : TypedEvent<int>;

/// <summary>An event of one float.</summary>
public sealed class FloatEvent : TypedEvent<float>;

/// <summary>An event of one 2D vector.</summary>
public sealed class Vector2Event : TypedEvent<Vector2>;

/// <summary>An event of one 2D integer vector.</summary>
public sealed class Vector2IntEvent : TypedEvent<(int x, int y)>;

/// <summary>An event of one 3D vector.</summary>
public sealed class Vector3Event : TypedEvent<Vector3>;

/// <summary>An event of one 3D integer vector.</summary>
public sealed class Vector3IntEvent : TypedEvent<(int x, int y, int z)>;

/// <summary>An event of one rotation.</summary>
public sealed class QuaternionEvent : TypedEvent<Quaternion>;

/// <summary>An event of one colour.</summary>
public sealed class ColorEvent : TypedEvent<Color>;

/// <summary>An event of one text.</summary>
public sealed class StringEvent : TypedEvent<string>;
