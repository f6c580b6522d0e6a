using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.People;

/// <summary>
/// The face a customer leaves the brow studio with: the same skin, read from the figure's hand, with groomed brows
/// and lashes. The rules swap a whole part, so the face must find its own skin tone once it is in place.
/// </summary>
public sealed class BrowFace : Behaviour
{
    public const string Key = "face groomed";

    public static readonly Template Template = new(Key, () => new SceneObject(Key).AddComponent<BrowFace>().SceneObject);

    protected override void OnCreate() => Dress();

    protected override void OnStart() => Dress();

    private void Dress()
    {
        if (GetComponent<MeshRenderer>() is not null || Transform.Parent is null) return;
        ArtObjects.Draw(SceneObject, BodyMeshes.Head(SkinOfFigure(), sunglasses: false, groomed: true));
    }

    // Skin shows on the hands whatever the outfit, so the right hand's tint names the figure's tone.
    private int SkinOfFigure()
    {
        var root = Transform;
        while (root.Parent is { } up && root.Find(HumanoidNames.HandRight) is null) root = up;
        if (root.Find(HumanoidNames.HandRight + "/skin")?.SceneObject.GetComponent<MeshRenderer>() is not { } hand) return 0;
        for (var i = 0; i < PersonLooks.Skins.Length; i++)
            if (Palette.ToColor(PersonLooks.Skins[i]).Equals(hand.Tint)) return i;
        return 0;
    }
}
