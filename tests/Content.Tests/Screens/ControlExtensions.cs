/*
 * Short helpers giving a component's RectTransform, by a cast that throws for a plain Transform,
 * and a rectangle's centre on screen.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Tests.Screens;

internal static class ControlExtensions
{
    public static RectTransform Rect(this Component component) => (RectTransform)component.Transform;

    public static Vector2 Middle(this RectTransform rect) => rect.ScreenRect.Center;
}
