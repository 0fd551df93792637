/*
 * Assembles the GLSL for each mapping from shared text, in which the macro written by Header
 * switches the parts that differ. The vertex stage bends, lights and fogs each vertex; the
 * fragment stage outputs the interpolated colour, or multiplies it with a picture first. Both
 * stages of a program must be made for the same mapping, or their in and out variables don't
 * match.
 */
namespace Velmora.Desktop;

/// <summary>Where a surface's colour comes from, besides its vertices. Each has a shader of its own.</summary>
internal enum Mapping
{
    /// <summary>
    /// SceneRenderer uses the value as an index into its shaders, so the order here has to match
    /// that array.
    /// </summary>
    None,
    /// <summary>
    /// Read in the vertex shader, so a triangle blends the colours found at its corners. That stage
    /// has no derivatives to choose a mipmap by, hence textureLod with a fixed level.
    /// </summary>
    Palette,
    /// <summary>
    /// Sampled for each pixel. Rim light and fog travel apart from the paint, as veil, so that the
    /// picture doesn't multiply them.
    /// </summary>
    Picture,
}

/// <summary>
/// The GLSL of the 3D scene. Without a graphics card every pixel is paid for by the processor, so light, fog and even
/// palettes are worked out per vertex, and most pixels merely take the colour that they are handed.
/// </summary>
internal static class SceneShaderSource
{
    /// <summary>
    /// Points are offsets from the eye, and the bend grows with the square of the way past
    /// Straight: 10 units beyond it, a curvature of 0.001 shifts a point by 0.1. A fog depth of 0.5
    /// squares to 0.25, so the paint keeps 0.75 of its colour. Where extras.z is 0 the fog adds no
    /// sky and the output alpha is 0, so an additive surface fades out with distance instead of
    /// covering what is behind it.
    /// </summary>
    public static string Vertex(Mapping mapping) => Header(mapping) + $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 color;

        uniform mat4 toClip;
        uniform vec3 toSun, sun, skyFill, groundFill, rimLight, horizon, zenith;

        uniform mat4 model;   // To offsets from the eye, along the world's axes.
        uniform vec4 tint;
        uniform vec4 surface; // Lit, rim, and the texture's offset.
        uniform vec4 haze;    // Scale and bias of the depth: for the fog, then for the fading at its end.
        uniform vec2 nearness; // Scale and bias of the depth for the fading near the camera.
        uniform vec3 extras;  // The bend's curvature, and how much the surface covers what is behind it.
        uniform sampler2D picture;

        out vec4 shade;
        #ifdef PICTURE
        out vec3 veil;
        out vec2 pictureUv;
        #endif

        const float Straight = {{BendController.StraightDistance:F3}};
        const float Wrap = {{Lighting.Wrap:F3}};
        const float ShadeRichness = {{Lighting.ShadeRichness:F3}};

        vec3 skyTowards(vec3 direction)
        {
            float height = clamp(direction.y * 1.9 - 0.04, 0.0, 1.0);
            return mix(horizon, zenith, height * (2.0 - height));
        }

        void main()
        {
            vec3 point = (model * vec4(position, 1.0)).xyz;
            float way = max(point.z - Straight, 0.0);
            point.xy += extras.xy * way * way;
            gl_Position = toClip * vec4(point, 1.0);
            vec3 direction = normalize(point);

            vec4 paint = color * tint;
            #ifdef PALETTE
            paint *= textureLod(picture, uv + surface.zw, 0.0);
            #endif

            // A normal of zero marks a surface that glows.
            vec3 facing = mat3(model) * normal;
            facing *= inversesqrt(dot(facing, facing) + 1e-20);
            float sunny = clamp((dot(facing, toSun) + Wrap) / (1.0 + Wrap), 0.0, 1.0);
            vec3 light = mix(groundFill, skyFill, facing.y * 0.5 + 0.5) + sun * sunny;
            float edge = 1.0 - clamp(-dot(facing, direction), 0.0, 1.0);
            float lit = surface.x * dot(normal, normal);
            vec3 deepened = paint.rgb * paint.rgb / (max(paint.r, max(paint.g, paint.b)) + 1e-4);
            paint.rgb = mix(paint.rgb, deepened, lit * ShadeRichness * (1.0 - sunny) * (1.0 - sunny));
            paint.rgb *= mix(vec3(1.0), light, lit);

            // Squared, the fog leaves the middle distance its colours. It takes on the sky that lies behind.
            vec2 depth = clamp(gl_Position.w * haze.xz + haze.yw, 0.0, 1.0);
            float fog = depth.x * depth.x;
            depth.y *= clamp(gl_Position.w * nearness.x + nearness.y, 0.0, 1.0);
            vec3 added = rimLight * (lit * surface.y * edge * edge * edge * (1.0 - fog))
                + skyTowards(direction) * (fog * extras.z);
            paint *= vec4(vec3(1.0 - fog), depth.y);

            #ifdef PICTURE
            shade = paint;
            veil = added;
            pictureUv = uv + surface.zw;
            #else
            shade = vec4(paint.rgb + added, extras.z) * paint.a;
            #endif
        }
        """;

    /// <summary>Colours leave premultiplied by their alpha, so one way of blending both covers and adds.</summary>
    public static string Fragment(Mapping mapping) => Header(mapping) + """
        in vec4 shade;
        out vec4 pixel;

        #ifdef PICTURE
        in vec3 veil;
        in vec2 pictureUv;
        uniform sampler2D picture;
        uniform vec3 extras;

        void main()
        {
            vec4 paint = texture(picture, pictureUv) * shade;
            if (paint.a < 0.01)
                discard;
            pixel = vec4(paint.rgb + veil, extras.z) * paint.a;
        }
        #else
        void main() { pixel = shade; }
        #endif
        """;

    /// <summary>
    /// GLSL accepts only blanks and comments before #version, so the macro comes second. It is the
    /// member's name in capitals: renaming Palette or Picture would silently switch off its #ifdef
    /// parts.
    /// </summary>
    private static string Header(Mapping mapping) => $"#version 330\n#define {mapping.ToString().ToUpperInvariant()}\n";
}
