using System.Collections;
using GlossAvenue.Engine.Routines;
using Tallowen.Helpers.Singletons;

namespace Tallowen.Helpers.Utils;

/// <summary>Runs routines for code that has no scene object of its own; they live as long as the runner.</summary>
public sealed class RoutineRunner : SingletonBehaviour<RoutineRunner>
{
    /// <summary>Starts the routine on the runner; nothing is started when no runner can be had.</summary>
    public static Routine? Run(IEnumerator routine) => Instance is { } runner ? runner.StartRoutine(routine) : null;
}
