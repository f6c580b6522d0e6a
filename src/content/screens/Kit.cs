/*
 * Composes interface nodes in code. The makers create a node, add and style its component and
 * return it without a parent, so the caller decides where it goes. Column and Row share Stack,
 * whose layout group sizes the children, while Size, Flexible and Ignore steer that group through
 * one LayoutElement per node, added when first needed. Panel and SoftShadow take their sprites
 * from KitSprites, which needs a current Runtime with a SpriteAtlas.
 */
using System.Numerics;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens;

/// <summary>The basic pieces every screen is composed of: nodes, labels, pictures and stacks, styled by the theme.</summary>
public static partial class Kit
{
    /// <summary>
    /// Children are attached in argument order, which is the order a stack lays them out in.
    /// </summary>
    public static RectTransform Node(string name, params Component[] children)
    {
        var node = (RectTransform)SceneObject.Create<RectTransform>(name).Transform;
        foreach (var child in children) child.Transform.SetParent(node, keepWorld: false);
        return node;
    }

    /// <summary>
    /// Runs the setup at once and returns the same component, so a piece can be adjusted in the
    /// middle of an expression, as Icon does.
    /// </summary>
    public static T With<T>(this T component, Action<T> setup) where T : Component
    {
        setup(component);
        return component;
    }

    /// <summary>
    /// A hard cast: it throws on a component whose transform is not a RectTransform. Whatever Node
    /// makes has one.
    /// </summary>
    public static RectTransform Rect(this Component component) => (RectTransform)component.Transform;

    public static TextLabel Label(TextStyle style, string text = "", string name = "Label")
    {
        var label = Node(name).SceneObject.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = style.Size;
        label.Weight = style.Weight;
        label.Color = style.Color;
        label.Alignment = style.Alignment;
        label.Wrap = true;
        label.BestFit = true;
        // Text may shrink to 70% of its style, but not below the theme's minimum: a size of 40
        // goes down to 28 if the minimum allows.
        label.MinFontSize = MathF.Max(style.Size * 0.7f, Theme.MinimumText);
        label.MaxFontSize = style.Size;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A label with a darker rim, for words on a coloured face.</summary>
    public static TextLabel Lettering(TextStyle style, Color rim, string text = "", string name = "Label")
    {
        var label = Label(style, text, name);
        label.OutlineColor = rim;
        label.OutlineWidth = 4;
        return label;
    }

    public static Image Picture(Sprite? sprite = null, Color? tint = null, string name = "Picture")
    {
        var image = Node(name).SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint ?? Color.White;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Icon(string icon, float size = Theme.IconSize) =>
        Picture(Icons.Get(icon), name: "Icon").With(i => Size(i, size, size));

    /// <summary>A rounded panel of one colour, sliced so it keeps its corners at any size.</summary>
    public static Image Panel(Color colour, float radius, string name = "Panel")
    {
        var image = Node(name).SceneObject.AddComponent<Image>();
        image.Sprite = KitSprites.Rounded(radius);
        image.Type = ImageType.Sliced;
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A soft shadow under a rounded shape, dropped towards the bottom as the light comes from above.</summary>
    public static Image SoftShadow(float radius, float spread = Theme.ShadowSpread, float drop = Theme.ShadowDrop)
    {
        var image = Node("Shadow").SceneObject.AddComponent<Image>();
        image.Sprite = KitSprites.Shadow(radius, spread);
        image.Type = ImageType.Sliced;
        image.Color = Theme.Shadow;
        image.RaycastTarget = false;
        // The same margin KitSprites.Shadow paints round its shape, so the blur falls outside the
        // owner and the solid part matches its edges.
        var pad = MathF.Ceiling(spread * 1.5f);
        // Negative insets reach past the owner. With a spread of 14 and a drop of 8 the pad is 21,
        // giving 29 below but only 18.6 above.
        image.Rect().Fill(-pad, -pad - drop, -pad, -pad + drop * 0.3f);
        // Without this a stack such as Card's column would give the shadow a slot of its own.
        Ignore(image);
        return image;
    }

    public static RectTransform Column(float spacing, Padding padding, params Component[] children) =>
        Stack<VerticalLayoutGroup>("Column", spacing, padding, children);

    public static RectTransform Row(float spacing, params Component[] children) =>
        Stack<HorizontalLayoutGroup>("Row", spacing, default, children);

    private static RectTransform Stack<T>(string name, float spacing, Padding padding, Component[] children) where T : LinearLayoutGroup, new()
    {
        var node = Node(name, children);
        var group = node.SceneObject.AddComponent<T>();
        group.Spacing = spacing;
        group.Padding = padding;
        group.ControlChildWidth = group.ControlChildHeight = true;
        // Children stretch only across the stack: to full width in a column, to full height in a
        // row. Along the stack they keep their own size.
        group.ExpandChildWidth = typeof(T) == typeof(VerticalLayoutGroup);
        group.ExpandChildHeight = typeof(T) == typeof(HorizontalLayoutGroup);
        group.ChildAlignment = Alignment.Center;
        return node;
    }

    /// <summary>
    /// A negative size leaves that axis alone, while zero is a real size. Minimum and preferred are
    /// set equal so a group does not squeeze the piece, and SizeDelta is set as well for a piece
    /// that no group controls.
    /// </summary>
    public static T Size<T>(T component, float width = -1, float height = -1) where T : Component
    {
        var element = component.SceneObject.GetComponent<LayoutElement>() ?? component.SceneObject.AddComponent<LayoutElement>();
        if (width >= 0) element.PreferredWidth = element.MinWidth = width;
        if (height >= 0) element.PreferredHeight = element.MinHeight = height;
        var rect = component.Rect();
        rect.SizeDelta = new Vector2(width >= 0 ? width : rect.SizeDelta.X, height >= 0 ? height : rect.SizeDelta.Y);
        return component;
    }

    /// <summary>
    /// Uses the same LayoutElement as Size, so the two combine: a tab has a fixed height and a
    /// flexible width.
    /// </summary>
    public static T Flexible<T>(T component, float width = 1) where T : Component
    {
        var element = component.SceneObject.GetComponent<LayoutElement>() ?? component.SceneObject.AddComponent<LayoutElement>();
        element.FlexibleWidth = width;
        return component;
    }

    public static T Ignore<T>(T component) where T : Component
    {
        var element = component.SceneObject.GetComponent<LayoutElement>() ?? component.SceneObject.AddComponent<LayoutElement>();
        element.IgnoreLayout = true;
        return component;
    }

    /// <summary>
    /// Stretches over the parent and leaves its layout, so a backing does not push the content
    /// aside. It can be called before parenting, as Card does with its face.
    /// </summary>
    public static T Filling<T>(T component, float inset = 0) where T : Component
    {
        component.Rect().Fill(inset, inset, inset, inset);
        return Ignore(component);
    }
}
