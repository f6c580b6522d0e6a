using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Default;

/// <summary>An editing tool that moves materials to another shader and carries their colours over to the new shader's inputs.</summary>
public sealed class MaterialReplacer : Behaviour
{
    /// <summary>Where shaders are looked up by name.</summary>
    public const string ShaderFolder = "Shaders/";

    public Material[]? materials;
    public string? newShaderName;
    public string[]? oldFields;
    public string[]? newFields;
    public Vector4[] colors = [];

    public void Replace()
    {
        if (materials is not { Length: > 0 } || string.IsNullOrEmpty(newShaderName)
            || oldFields is not { Length: > 0 } || newFields is not { Length: > 0 })
        {
            Log.Error("MaterialColorReplaces: empty fields");
            return;
        }
        var shader = FindShader(newShaderName);
        if (shader is null)
        {
            Log.Error("MaterialColorReplaces: new shader was not found");
            return;
        }
        // Only the pairs both lists name are carried over; a longer list's extra names have no partner.
        var pairs = Math.Min(oldFields.Length, newFields.Length);
        foreach (var material in materials)
        {
            colors = new Vector4[pairs];
            for (var i = 0; i < pairs; i++) colors[i] = material.GetVector(oldFields[i]);
            material.Shader = shader;
            for (var i = 0; i < pairs; i++) material.SetVector(newFields[i], colors[i]);
        }
    }

    private static Shader? FindShader(string name) =>
        name == Shader.Blur.Name ? Shader.Blur : Resources.Load<Shader>(ShaderFolder + name);
}
