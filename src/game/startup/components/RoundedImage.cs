using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Default;

/// <summary>Gives its object's image a rounded-corner material and keeps the material told the rectangle's proportions.</summary>
public sealed class RoundedImage : Behaviour
{
    public const string ShaderName = "UI/CanvasRoundedRect";

    public float offset = 0.1f;

    private Material? material;

    /// <summary>A fresh material of the rounded-corner shader, for an image that has none set.</summary>
    public static Material DefaultMaterial => new(ShaderName, new Shader(ShaderName, 1));

    public Material Material
    {
        get
        {
            if (material is null)
            {
                material = DefaultMaterial;
                Changed();
            }
            return material;
        }
        set
        {
            material = value;
            Changed();
        }
    }

    protected override void OnFrame() => UpdateMaterial();

    /// <summary>Hands the shader the width over height and the corner size, as one-component vectors.</summary>
    public void UpdateMaterial()
    {
        if (Transform is not RectTransform rect || rect.Rect.Height == 0) return;
        Material.SetVector("_Ratio", new Vector4(rect.Rect.Width / rect.Rect.Height, 0, 0, 0));
        Material.SetVector("_Offset", new Vector4(offset, 0, 0, 0));
    }

    private void Changed() => GetComponent<Image>()?.SetDirty();
}
