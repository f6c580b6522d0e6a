namespace GlossAvenue.Desktop.Rendering;

/// <summary>What the last frame cost the GPU: draw calls with the shadow pass included, and triangles of the views and of the shadow apart.</summary>
public struct FrameStats
{
    public int DrawCalls;
    public int Triangles;
    public int ShadowDrawCalls;
    public int ShadowTriangles;

    public override readonly string ToString() =>
        $"{DrawCalls} draws, {Triangles} triangles ({ShadowDrawCalls} draws, {ShadowTriangles} triangles in the shadow)";
}
