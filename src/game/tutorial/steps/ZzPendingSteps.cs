/*
 * Declares four tutorial steps that only store their constructor arguments. They can neither
 * become available nor complete, as both properties are constantly false.
 */
namespace Game.Tutorial.TutorialData;

/// <summary>
/// X builds a new array on each read, in constructor order; w and r go to the base class and are
/// left out.
/// </summary>
public class TutorialStepInteriorBuy(object? a, object? b, WorldController w, bool r) : TutorialStep(w, r) { public object?[] X => [a, b]; public override bool IsComplete => false; public override bool IsAvailable => false; }
public class TutorialStepInteriorType(object? a, object? b, object? c, string m, object? p, WorldController w, bool r) : TutorialStep(w, r) { public object?[] X => [a, b, c, m, p]; public override bool IsComplete => false; public override bool IsAvailable => false; }
/// <summary>
/// The array t goes into X as a single element and is not spread, so X has eight entries.
/// </summary>
public class TutorialStepInteriorTry(object? a, object? b, object? c, string m, string[] t, string bm, float h, object? p, WorldController w, bool r) : TutorialStep(w, r) { public object?[] X => [a, b, c, m, t, bm, h, p]; public override bool IsComplete => false; public override bool IsAvailable => false; }
public class TutorialStepWorkerHairTry(object? a, object? b, object? c, string m, string[] t, string bm, float h, object? p, WorldController w, bool r) : TutorialStep(w, r) { public object?[] X => [a, b, c, m, t, bm, h, p]; public override bool IsComplete => false; public override bool IsAvailable => false; }
