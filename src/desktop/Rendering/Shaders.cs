/*
 * Supplies the renderer's GLSL as constant text, for compiling as vertex and fragment pairs. A
 * pair fits when the outputs of one match the inputs of the other by name: the world pair shares
 * six, the interface pair vUv and vColor, while the blur, copy, shrink, still blur and edge
 * smoothing sources need only the vUv of FullScreenVertex. With makes variants of WorldFragment
 * through the switches it tests. Attribute locations and uniform names are a contract with the C#
 * that sets them, so a change to either must be made on both sides.
 */
namespace GlossAvenue.Desktop.Rendering;

/// <summary>The GLSL sources of the renderer: the lit world, the shadow depth, the interface, the backdrop blur and the edge smoothing.</summary>
internal static class Shaders
{
    /// <summary>
    /// Locations 4 to 9 are the six vec4 slots that InstanceBuffer.Bind sets: a mat4 takes four of
    /// them, so iModel fills 4 to 7 and the tint and flags follow at 8 and 9. The normal needs the
    /// inverse of the scale: with x scaled by 2, its x is divided by 4 and then multiplied by 2,
    /// which leaves a half. This holds for perpendicular model axes, none of them scaled to zero.
    /// The shadow lookup uses a point pushed out along the normal, so that a surface doesn't shadow
    /// itself, while gl_Position keeps the true one.
    /// </summary>
    public const string WorldVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        layout(location = 4) in mat4 iModel;
        layout(location = 8) in vec4 iTint;
        layout(location = 9) in vec4 iFlags;
        uniform mat4 uViewProjection;
        uniform mat4 uLightMatrix;
        uniform float uNormalOffset;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec4 vColor;
        out vec2 vUv;
        out vec4 vShadow;
        out float vReceive;
        void main()
        {
            vec4 world = iModel * vec4(aPosition, 1.0);
            // Dividing by the squared axis scales keeps normals true under uneven scaling.
            vec3 scale2 = vec3(dot(iModel[0].xyz, iModel[0].xyz), dot(iModel[1].xyz, iModel[1].xyz), dot(iModel[2].xyz, iModel[2].xyz));
            vec3 normal = normalize(mat3(iModel) * (aNormal / scale2));
            vWorld = world.xyz;
            vNormal = normal;
            vColor = aColor * iTint;
            vUv = aUv;
            vShadow = uLightMatrix * vec4(world.xyz + normal * uNormalOffset, 1.0);
            vReceive = iFlags.x;
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// Visibility remaps only x and y, because ShadowMap.ViewProjection already gives depth from 0
    /// to 1; points outside the map count as lit. The centre compare weighs 2 and the other four 1
    /// each, hence the division by 6. At facing 0 the wrapped light is 0.5 squared, or 0.25, before
    /// the shadow term. UNLIT skips light, shadow and emission, but the shoulder and fog still
    /// apply. The shoulder leaves values up to 0.8 alone, takes 1.0 to about 0.926 and approaches
    /// 1. Fog grows with depth along the camera's forward axis, not with straight distance.
    /// </summary>
    public const string WorldFragment = """
        #version 330 core
        in vec3 vWorld;
        in vec3 vNormal;
        in vec4 vColor;
        in vec2 vUv;
        in vec4 vShadow;
        in float vReceive;
        uniform vec3 uLightDirection;
        uniform vec3 uLightColor;
        uniform vec3 uSky;
        uniform vec3 uGround;
        uniform float uShadowStrength;
        uniform float uShadowSpread;
        uniform int uHasShadow;
        uniform sampler2DShadow uShadowMap;
        uniform float uEmission;
        uniform sampler2D uTexture;
        uniform vec3 uCameraPosition;
        uniform vec3 uCameraForward;
        uniform vec3 uFogColor;
        uniform vec2 uFogRange;
        out vec4 outColor;

        float Visibility(float facing)
        {
            if (uHasShadow == 0 || vReceive < 0.5) return 1.0;
            vec3 p = vShadow.xyz / vShadow.w;
            p.xy = p.xy * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            // Five bilinear compares on a rotated grid: a soft rim at little cost.
            float lit = texture(uShadowMap, p) * 2.0;
            lit += texture(uShadowMap, p + vec3(uShadowSpread * vec2(1.0, 0.5), 0.0));
            lit += texture(uShadowMap, p + vec3(uShadowSpread * vec2(-0.5, 1.0), 0.0));
            lit += texture(uShadowMap, p + vec3(uShadowSpread * vec2(-1.0, -0.5), 0.0));
            lit += texture(uShadowMap, p + vec3(uShadowSpread * vec2(0.5, -1.0), 0.0));
            return lit / 6.0;
        }

        void main()
        {
            vec4 albedo = vColor;
        #ifdef TEXTURED
            albedo *= texture(uTexture, vUv);
        #endif
            vec3 color;
        #ifdef UNLIT
            color = albedo.rgb;
        #else
            {
                vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
                float facing = dot(n, -uLightDirection);
                // Wrapped light: faces turned from the sun fall off softly instead of going flat.
                float wrap = clamp(facing * 0.5 + 0.5, 0.0, 1.0);
                // Faces turned from the sun are wholly unlit by it, so they skip the shadow map's compares.
                float shade = facing <= -0.1 ? 0.0 : min(Visibility(facing), smoothstep(-0.1, 0.3, facing));
                float direct = wrap * wrap * mix(1.0 - uShadowStrength, 1.0, shade);
                vec3 ambient = mix(uGround, uSky, n.y * 0.5 + 0.5);
                color = albedo.rgb * (ambient + uLightColor * direct);
                color = mix(color, albedo.rgb, clamp(uEmission, 0.0, 1.0));
            }
        #endif
            // A soft shoulder keeps sunlit pastels from burning out to white.
            vec3 over = max(color - 0.8, 0.0);
            color = min(color, 0.8) + 0.2 * (1.0 - exp(-over / 0.2));
            float depth = dot(vWorld - uCameraPosition, uCameraForward);
            float fog = clamp((depth - uFogRange.x) / max(uFogRange.y - uFogRange.x, 1e-4), 0.0, 1.0);
            color = mix(color, uFogColor, fog);
            outColor = vec4(color, albedo.a);
        }
        """;

    /// <summary>The same shader with the given switches (TEXTURED, UNLIT) defined after its version line.</summary>
    public static string With(string source, params string[] switches)
    {
        // GLSL wants the version line ahead of any other directive, so the cut falls just after
        // the first line break. The sources here open with that line, since a raw string drops the
        // break after its opening quotes. A source without a line break gives -1 + 1 = 0, and the
        // defines would land in front of everything.
        var line = source.IndexOf('\n', StringComparison.Ordinal) + 1;
        // Each define ends in its own line break, so several can follow one another:
        // With(WorldFragment, "TEXTURED", "UNLIT") puts two lines between the version and the
        // first input. With no switches this is empty and the source comes back with the same
        // text.
        var defines = string.Concat(switches.Select(static d => $"#define {d}\n"));
        return source[..line] + defines + source[line..];
    }

    /// <summary>
    /// Position and model matrix keep the locations they have in WorldVertex, so the same vertex
    /// arrays and instance buffer can feed both. The vertex is placed by the same product of model
    /// and position, which keeps a caster's shadow where the caster is drawn; a change to how
    /// WorldVertex places vertices has to be repeated here.
    /// </summary>
    public const string ShadowVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 4) in mat4 iModel;
        uniform mat4 uViewProjection;
        void main() { gl_Position = uViewProjection * (iModel * vec4(aPosition, 1.0)); }
        """;

    /// <summary>
    /// Depth is written from gl_Position without help from the fragment stage, and ShadowMap's
    /// framebuffers have no colour to write, so the body stays empty. No texture or alpha is read
    /// either, which means that a see-through part of a mesh casts as if it were solid.
    /// </summary>
    public const string ShadowFragment = """
        #version 330 core
        void main() { }
        """;

    /// <summary>
    /// Colours are expected with alpha already multiplied in, as UiFragment shows: its coverage
    /// mode scales all four channels together, and its backdrop mode divides rgb by alpha to get
    /// the tint back. Half-covered white therefore arrives as 0.5 in every channel, gives a tint of
    /// 1 and adds half of the backdrop at alpha 0.5. Blending has to match, with a source factor of
    /// one. All vertices lie at z 0, so draw order decides what covers what unless uTransform or
    /// the depth state says otherwise.
    /// </summary>
    public const string UiVertex = """
        #version 330 core
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uTransform;
        out vec2 vUv;
        out vec4 vColor;
        void main()
        {
            vUv = aUv;
            vColor = aColor;
            gl_Position = uTransform * vec4(aPosition, 0.0, 1.0);
        }
        """;

    /// <summary>Modes: 0 plain colour, 1 texture, 2 coverage from alpha, 3 the blurred backdrop.</summary>
    public const string UiFragment = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColor;
        uniform int uMode;
        uniform int uFlipV;
        uniform sampler2D uTexture;
        uniform vec2 uTargetSize;
        out vec4 outColor;
        void main()
        {
            vec2 uv = uFlipV != 0 ? vec2(vUv.x, 1.0 - vUv.y) : vUv;
            if (uMode == 1) outColor = texture(uTexture, uv) * vColor;
            else if (uMode == 2) outColor = vColor * texture(uTexture, uv).a;
            else if (uMode == 3)
            {
                // The vertex colour tints the backdrop and its alpha is the shape's coverage.
                vec3 tint = vColor.a > 0.0 ? vColor.rgb / vColor.a : vec3(1.0);
                outColor = vec4(texture(uTexture, gl_FragCoord.xy / uTargetSize).rgb * tint, 1.0) * vColor.a;
            }
            else outColor = vColor;
        }
        """;

    /// <summary>
    /// Draws without vertex attributes: the corners come from the vertex number, so three vertices
    /// as one triangle are enough. Numbers 0, 1 and 2 give corners (0,0), (2,0) and (0,2), which
    /// become clip positions (-1,-1), (3,-1) and (-1,3). The triangle overshoots the screen and is
    /// clipped to it, so vUv runs from 0 to 1 over the visible part and no diagonal seam crosses
    /// the picture. The core profile still wants a vertex array bound, even an empty one.
    /// </summary>
    public const string FullScreenVertex = """
        #version 330 core
        out vec2 vUv;
        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            vUv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Blurs along one direction per pass, so an even blur takes one pass across and one down. With
    /// uStep at one texel, the read at 1.384615 falls between texels 1 and 2 and linear filtering
    /// mixes them about 0.615 to 0.385; the one at 3.230769 does the same for texels 3 and 4. This
    /// needs a linearly filtered source, as RenderTarget sets up. The weights add up to 1, 0.227027
    /// + 2 * (0.316216 + 0.070270), so brightness is kept; offsets and weights must change
    /// together.
    /// </summary>
    public const string BlurFragment = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uTexture;
        uniform vec2 uStep;
        out vec4 outColor;
        void main()
        {
            // Nine taps folded into five bilinear reads.
            vec4 sum = texture(uTexture, vUv) * 0.227027;
            sum += (texture(uTexture, vUv + uStep * 1.384615) + texture(uTexture, vUv - uStep * 1.384615)) * 0.316216;
            sum += (texture(uTexture, vUv + uStep * 3.230769) + texture(uTexture, vUv - uStep * 3.230769)) * 0.070270;
            outColor = sum;
        }
        """;

    /// <summary>
    /// Passes alpha through as it is, where ShrinkFragment and the still blur write 1. A nonzero
    /// uFlipV reads v as 1 - v, so the bottom of the target shows the top of the source, for
    /// pictures whose rows run the other way. When source and target differ in size, the texture's
    /// own filter does the scaling.
    /// </summary>
    public const string CopyFragment = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uTexture;
        uniform int uFlipV;
        out vec4 outColor;
        void main() { outColor = texture(uTexture, uFlipV != 0 ? vec2(vUv.x, 1.0 - vUv.y) : vUv); }
        """;

    /// <summary>The still blur's first pass: four bilinear reads half a target texel out, a soft box that keeps fine detail from shimmering.</summary>
    public const string ShrinkFragment = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uTexture;
        uniform int uFlipV;
        uniform vec2 uTargetTexel;
        out vec4 outColor;
        void main()
        {
            vec2 uv = uFlipV != 0 ? vec2(vUv.x, 1.0 - vUv.y) : vUv;
            vec2 d = uTargetTexel * 0.5;
            vec3 sum = texture(uTexture, uv + vec2(d.x, d.y)).rgb + texture(uTexture, uv + vec2(-d.x, d.y)).rgb
                + texture(uTexture, uv + vec2(d.x, -d.y)).rgb + texture(uTexture, uv - d).rgb;
            outColor = vec4(sum * 0.25, 1.0);
        }
        """;

    /// <summary>
    /// The still blur's second and third passes: a Gaussian along one axis with a deviation of 1.2 spreads in texels,
    /// which frosts the street enough that no sign stays legible behind a card. The reads cover three deviations each
    /// way, never more than a quarter deviation apart, so a wide spread stays smooth instead of breaking into ghosts.
    /// </summary>
    public const string StillBlurFragment = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uTexture;
        uniform int uFlipV;
        uniform vec2 uSourceTexel;
        uniform vec2 uDirection;
        uniform float uSpread;
        out vec4 outColor;
        const int Taps = 12;
        void main()
        {
            vec2 uv = uFlipV != 0 ? vec2(vUv.x, 1.0 - vUv.y) : vUv;
            float sigma = max(uSpread * 1.2, 0.5);
            float stride = max(1.0, 3.0 * sigma / float(Taps));
            vec2 step = uDirection * uSourceTexel * stride;
            vec3 sum = vec3(0.0);
            float total = 0.0;
            for (int i = -Taps; i <= Taps; i++)
            {
                float x = float(i) * stride / sigma;
                float w = exp(-0.5 * x * x);
                sum += texture(uTexture, uv + step * float(i)).rgb * w;
                total += w;
            }
            outColor = vec4(sum / total, 1.0);
        }
        """;
    /// <summary>
    /// The edge smoothing: where the luminance around a pixel changes sharply it finds which way the edge runs,
    /// walks along it to both ends, and blends the pixel with its neighbour across the edge by how near it is to the
    /// nearer end, so a staircase becomes a ramp. Flat areas keep the one read they start with.
    /// </summary>
    /// <remarks>
    /// The picture is drawn at this pass's own size, so every read but the last falls on whole texels: they fetch
    /// texels as they are, and the walk along the edge averages the two rows it runs between itself, which a
    /// processor-drawn driver does in a fraction of the time it takes to filter.
    /// </remarks>
    public const string EdgeSmoothFragment = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uTexture;
        uniform vec2 uTexel;
        out vec4 outColor;
        const int Steps = 8;
        const int Strides[8] = int[8](1, 1, 1, 2, 2, 2, 4, 8);
        ivec2 last;
        float LumaAt(ivec2 p) { return dot(texelFetch(uTexture, clamp(p, ivec2(0), last), 0).rgb, vec3(0.299, 0.587, 0.114)); }
        void main()
        {
            last = textureSize(uTexture, 0) - 1;
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 centre = texelFetch(uTexture, at, 0);
            float m = dot(centre.rgb, vec3(0.299, 0.587, 0.114));
            float n = LumaAt(at + ivec2(0, 1));
            float s = LumaAt(at - ivec2(0, 1));
            float e = LumaAt(at + ivec2(1, 0));
            float w = LumaAt(at - ivec2(1, 0));
            float high = max(max(max(n, s), max(e, w)), m);
            float low = min(min(min(n, s), min(e, w)), m);
            float range = high - low;
            // Soft gradients and dark noise are left alone; only real edges pay for the rest.
            if (range < max(0.0312, high * 0.125)) { outColor = vec4(centre.rgb, 1.0); return; }

            float ne = LumaAt(at + ivec2(1, 1));
            float sw = LumaAt(at - ivec2(1, 1));
            float nw = LumaAt(at + ivec2(-1, 1));
            float se = LumaAt(at + ivec2(1, -1));
            float across = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
            float along = 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
            bool horizontal = across >= along;

            // One pixel over the edge, toward the side that differs more.
            float positive = horizontal ? n : e;
            float negative = horizontal ? s : w;
            float gradientP = abs(positive - m);
            float gradientN = abs(negative - m);
            ivec2 over = horizontal ? ivec2(0, 1) : ivec2(1, 0);
            float other = positive;
            float gradient = gradientP;
            if (gradientN > gradientP) { over = -over; other = negative; gradient = gradientN; }

            // A pixel finer than the edge around it is blended by how much it stands out of its neighbourhood.
            float average = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
            float fine = smoothstep(0.0, 1.0, clamp(abs(average - m) / range, 0.0, 1.0));
            fine = fine * fine * 0.75;

            // The walk runs along the line between this pixel's row and the one over the edge.
            ivec2 step = horizontal ? ivec2(1, 0) : ivec2(0, 1);
            ivec2 beyond = at + over;
            float edgeLuma = (m + other) * 0.5;
            float threshold = gradient * 0.25;
            int toP = 1;
            int toN = 1;
            float deltaP = (LumaAt(at + step) + LumaAt(beyond + step)) * 0.5 - edgeLuma;
            float deltaN = (LumaAt(at - step) + LumaAt(beyond - step)) * 0.5 - edgeLuma;
            bool endP = abs(deltaP) >= threshold;
            bool endN = abs(deltaN) >= threshold;
            for (int i = 0; i < Steps && !(endP && endN); i++)
            {
                if (!endP)
                {
                    toP += Strides[i];
                    deltaP = (LumaAt(at + step * toP) + LumaAt(beyond + step * toP)) * 0.5 - edgeLuma;
                    endP = abs(deltaP) >= threshold;
                }
                if (!endN)
                {
                    toN += Strides[i];
                    deltaN = (LumaAt(at - step * toN) + LumaAt(beyond - step * toN)) * 0.5 - edgeLuma;
                    endN = abs(deltaN) >= threshold;
                }
            }
            float distanceP = float(toP);
            float distanceN = float(toN);
            float nearer = min(distanceP, distanceN);
            float nearerDelta = distanceP <= distanceN ? deltaP : deltaN;
            // Only the side of the edge whose end turns toward this pixel's luminance moves.
            float ramp = (nearerDelta >= 0.0) == (m - edgeLuma >= 0.0) ? 0.0 : 0.5 - nearer / (distanceP + distanceN);
            outColor = vec4(textureLod(uTexture, vUv + vec2(over) * uTexel * max(ramp, fine), 0.0).rgb, 1.0);
        }
        """;
}
