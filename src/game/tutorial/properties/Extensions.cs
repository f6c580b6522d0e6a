/*
 * Builders wrap their arguments in a property and pass it to the step's AddProperty, which appends
 * it, so call order is also the order in which properties start, update and stop. Paired builders
 * share one property class and differ in the flag: true for on during the step, false for off.
 * Loose targets go through Present and sequences through Copy, so each such property gets a list
 * of its own. Camera positions are read while the step is built, whereas the hand and the switches
 * check their targets again when they act.
 */
using System.Numerics;
using Game.Buildings;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using SpeechBubble = Game.Tutorial.CharacterMessage;

namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Builders that attach properties to a step while a tutorial lists its steps; each returns the step, so calls chain.</summary>
public static class Extensions
{
    /// <summary>
    /// Captures nothing, so one delegate serves all steps; colliders need a second one because the
    /// setter must match the property's target type.
    /// </summary>
    private static readonly Action<Behaviour, bool> behaviourState = static (target, on) => target.Enabled = on;
    private static readonly Action<Collider, bool> colliderState = static (target, on) => target.Enabled = on;

    public static TutorialStep AddCameraFocus(this TutorialStep step, Vector3 position, float size, float delay, bool locked) =>
        step.AddProperty(new CameraFocus(position, size, delay, locked));

    /// <summary>
    /// Position and size are read from the building now, so a building that moves later leaves the
    /// focus where it was.
    /// </summary>
    public static TutorialStep AddCameraFocus(this TutorialStep step, BuildingObject building, float delay, bool locked) =>
        step.AddProperty(new CameraFocus(building.CameraFocusPosition, building.CameraFocusSize, delay, locked));

    /// <summary>Focuses where the point stands now; moving the point later does not move the focus.</summary>
    public static TutorialStep AddCameraFocus(this TutorialStep step, CameraFocus.FocusInfo focus, float delay, bool locked) =>
        step.AddProperty(new CameraFocus(focus.Point.IsAlive() ? focus.Point!.Position : Vector3.Zero, focus.Size, delay, locked));

    /// <summary>
    /// Keeps the transform rather than its position. A null or destroyed target is accepted here,
    /// because Hand checks the target each frame and does not show the hand for it.
    /// </summary>
    public static TutorialStep AddHand(this TutorialStep step, WaveHand hand, Transform? target, Vector3 offset, float angle, float delay, bool hideOnTargetInactive) =>
        step.AddProperty(new Hand(hand, target, offset, angle, delay, hideOnTargetInactive));

    public static TutorialStep AddCharacterMessage(this TutorialStep step, SpeechBubble bubble, string text, float delay, Action? onClick = null) =>
        step.AddProperty(new CharacterMessage(bubble, text, delay, false, 0, onClick));

    /// <summary>Shows the picture of the step's subject in its bubble; without one the bubble keeps the picture it has.</summary>
    public static TutorialStep AddBubbleIcon(this TutorialStep step, SpeechBubble bubble, Sprite? icon) =>
        icon is null ? step : step.AddProperty(new BubbleIcon(bubble, icon));

    /// <summary>
    /// A float after the delay selects this overload, which passes true with positionY; an Action
    /// there selects the shorter one, which passes false and 0.
    /// </summary>
    public static TutorialStep AddCharacterMessage(this TutorialStep step, SpeechBubble bubble, string text, float delay, float positionY, Action? onClick = null) =>
        step.AddProperty(new CharacterMessage(bubble, text, delay, true, positionY, onClick));

    public static TutorialStep AddShowHide(this TutorialStep step, SceneObject? first = null, SceneObject? second = null, SceneObject? third = null, SceneObject? fourth = null, SceneObject? fifth = null) =>
        step.AddProperty(new ShowHide(Present(first, second, third, fourth, fifth), true));

    public static TutorialStep AddShowHide(this TutorialStep step, IEnumerable<SceneObject>? targets) =>
        step.AddProperty(new ShowHide(Copy(targets), true));

    /// <summary>
    /// With false the property hides its targets on Start and shows them on Stop, the mirror of
    /// AddShowHide.
    /// </summary>
    public static TutorialStep AddHideShow(this TutorialStep step, SceneObject? first = null, SceneObject? second = null, SceneObject? third = null, SceneObject? fourth = null, SceneObject? fifth = null) =>
        step.AddProperty(new ShowHide(Present(first, second, third, fourth, fifth), false));

    public static TutorialStep AddHideShow(this TutorialStep step, IEnumerable<SceneObject>? targets) =>
        step.AddProperty(new ShowHide(Copy(targets), false));

    public static TutorialStep AddEnableDisable(this TutorialStep step, Behaviour? first = null, Behaviour? second = null, Behaviour? third = null, Behaviour? fourth = null, Behaviour? fifth = null) =>
        step.AddProperty(new EnableDisable<Behaviour>(Present(first, second, third, fourth, fifth), true, behaviourState));

    public static TutorialStep AddEnableDisable(this TutorialStep step, IEnumerable<Behaviour>? targets) =>
        step.AddProperty(new EnableDisable<Behaviour>(Copy(targets), true, behaviourState));

    public static TutorialStep AddDisableEnable(this TutorialStep step, Behaviour? first = null, Behaviour? second = null, Behaviour? third = null, Behaviour? fourth = null, Behaviour? fifth = null) =>
        step.AddProperty(new EnableDisable<Behaviour>(Present(first, second, third, fourth, fifth), false, behaviourState));

    public static TutorialStep AddDisableEnable(this TutorialStep step, IEnumerable<Behaviour>? targets) =>
        step.AddProperty(new EnableDisable<Behaviour>(Copy(targets), false, behaviourState));

    /// <summary>
    /// The first argument has no default, unlike in the Behaviour overload; with defaults on both,
    /// a call without arguments would be ambiguous.
    /// </summary>
    public static TutorialStep AddEnableDisable(this TutorialStep step, Collider? first, Collider? second = null, Collider? third = null, Collider? fourth = null, Collider? fifth = null) =>
        step.AddProperty(new EnableDisable<Collider>(Present(first, second, third, fourth, fifth), true, colliderState));

    public static TutorialStep AddEnableDisable(this TutorialStep step, IEnumerable<Collider>? targets) =>
        step.AddProperty(new EnableDisable<Collider>(Copy(targets), true, colliderState));

    public static TutorialStep AddDisableEnable(this TutorialStep step, Collider? first, Collider? second = null, Collider? third = null, Collider? fourth = null, Collider? fifth = null) =>
        step.AddProperty(new EnableDisable<Collider>(Present(first, second, third, fourth, fifth), false, colliderState));

    public static TutorialStep AddDisableEnable(this TutorialStep step, IEnumerable<Collider>? targets) =>
        step.AddProperty(new EnableDisable<Collider>(Copy(targets), false, colliderState));

    // Only targets that exist are kept, in the order given.
    private static List<T> Present<T>(params T?[] targets) where T : class
    {
        var kept = new List<T>(targets.Length);
        foreach (var target in targets)
        {
            // A null matches neither type pattern and falls to the last arm, which yields false.
            // Present(a, null, c, null, null) thus returns a and c when both are alive.
            var alive = target switch
            {
                SceneObject o => o.IsAlive(),
                Component c => c.IsAlive(),
                _ => target is not null,
            };
            if (alive) kept.Add(target!);
        }
        return kept;
    }

    /// <summary>
    /// Takes a snapshot, so later additions to the caller's collection do not reach the step. Dead
    /// entries stay in, since Apply skips them at each switch; a null sequence gives an empty list
    /// and a property that does nothing.
    /// </summary>
    private static List<T> Copy<T>(IEnumerable<T>? targets) => targets is null ? new List<T>() : new List<T>(targets);
}
