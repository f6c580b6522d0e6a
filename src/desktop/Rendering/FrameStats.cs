namespace GlossAvenue.Desktop.Rendering;

/// <summary>What the last frame cost the GPU: draw calls with the shadow pass included, and triangles of the views and of the shadow apart.</summary>
public struct FrameStats
{
    public int DrawCalls;
    public int Triangles;
    public int ShadowDrawCalls;
    public int ShadowTriangles;

    /// <summary>Whether the still scenery's shadow was drawn again this frame rather than copied from the last.</summary>
    public bool StillShadowDrawn;

    public override readonly string ToString() =>
        $"{DrawCalls} draws, {Triangles} triangles ({ShadowDrawCalls} draws, {ShadowTriangles} triangles in the shadow)";
}
