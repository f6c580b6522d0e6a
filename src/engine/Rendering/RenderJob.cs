using System.Numerics;

namespace GlossAvenue.Engine.Rendering;

/// <summary>A piece of one-off work for the renderer: drawing a camera once, or copying a texture through a shader pass.</summary>
public abstract record RenderJob;

/// <summary>Draw the camera once into a texture, as if the texture were its target.</summary>
public sealed record CameraRenderJob(Camera Camera, RenderTexture Target) : RenderJob;

/// <summary>
/// Fill the destination with the source, scaled to fit and filtered by the source's filter, through one pass of a
/// shader, or plainly without one. The shader's vectors are taken as they stood when the copy was asked for.
/// </summary>
public sealed record BlitJob(Texture Source, RenderTexture Destination, Shader? Shader, int Pass, IReadOnlyDictionary<string, Vector4> Vectors) : RenderJob;
