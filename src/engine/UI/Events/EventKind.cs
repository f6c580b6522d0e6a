namespace GlossAvenue.Engine.UI;

/// <summary>The kinds of pointer event, for dispatch without a delegate per call.</summary>
public enum EventKind { Down, Up, Click, Enter, Exit, InitializePotentialDrag, BeginDrag, Drag, EndDrag, Scroll }
