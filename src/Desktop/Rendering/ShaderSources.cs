namespace FiveDays.Desktop.Rendering;

/// <summary>The GLSL of the lit world, and of the edge-smoothing pass of the best quality level.</summary>
internal static class ShaderSources
{
    public const int MaxLights = 8;

    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Software GL runs both sides of every branch and every turn of a loop for each pixel, so the
    // lit shader is compiled once per case instead of deciding per pixel: the number of lamps that
    // reach the object, whether any of them is a spot or the moon, fog, and whether there is a picture
    // to read at all (plain-coloured surfaces skip the texture fetch, the dearest part of a pixel).
    // Lamps fade with the square of (1 - distance / range), so a room's light ends at its walls;
    // a little wrap-around keeps the sides of things turned from a lamp readable in the dark house.
    private const string LitFragmentBody = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 baseColor;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform vec4 lightPos[MAX_LIGHTS];
        uniform vec4 lightColor[MAX_LIGHTS];
        uniform vec4 lightDir[MAX_LIGHTS];
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
        #if TEXTURED
            vec4 surface = texture(texture0, fragTexCoord) * baseColor * fragColor;
        #else
            vec4 surface = baseColor * fragColor;
        #endif
            vec3 color = surface.rgb;
        #if LIGHTS >= 0
            vec3 n = normalize(fragNormal);
            vec3 light = ambient;
            for (int i = 0; i < LIGHTS; i++)
            {
        #if ANY_KIND
                vec3 toLight;
                float reach = 1.0;
                if (lightPos[i].w > 1.5)
                {
                    toLight = -lightDir[i].xyz;
                }
                else
                {
                    vec3 d = lightPos[i].xyz - fragPosition;
                    float dist = length(d);
                    toLight = d / max(dist, 0.0001);
                    reach = clamp(1.0 - dist * lightColor[i].w, 0.0, 1.0);
                    reach *= reach;
                    if (lightPos[i].w > 0.5)
                    {
                        float c = dot(-toLight, lightDir[i].xyz);
                        reach *= smoothstep(lightDir[i].w, mix(lightDir[i].w, 1.0, 0.25), c);
                    }
                }
        #else
                vec3 d = lightPos[i].xyz - fragPosition;
                float inv = inversesqrt(max(dot(d, d), 1e-8));
                vec3 toLight = d * inv;
                float reach = clamp(1.0 - lightColor[i].w / inv, 0.0, 1.0);
                reach *= reach;
        #endif
                float diffuse = max(dot(n, toLight) * 0.85 + 0.15, 0.0);
                light += lightColor[i].rgb * (diffuse * reach);
            }
            color *= light;
        #endif
        #if FOG
            float f = clamp((fogRange.y - length(viewPos - fragPosition)) * fogRange.x, 0.0, 1.0);
            color = mix(fogColor, color, f);
        #endif
        #if OPAQUE
            finalColor = vec4(color, 1.0);
        #else
            finalColor = vec4(color, surface.a);
        #endif
        }
        """;

    /// <summary>
    /// The lit fragment shader for one case: <paramref name="lights"/> lamps (-1: unlit, full colour),
    /// spot and directional lamps handled or only point lamps, fog on or off, opaque or see-through,
    /// with or without a picture.
    /// </summary>
    public static string LitFragment(int lights, bool anyKind, bool fog, bool opaque, bool textured) =>
        $"#version 330\n#define MAX_LIGHTS {MaxLights}\n#define LIGHTS {lights}\n#define ANY_KIND {(anyKind ? 1 : 0)}\n" +
        $"#define TEXTURED {(textured ? 1 : 0)}\n" +
        $"#define FOG {(fog ? 1 : 0)}\n#define OPAQUE {(opaque ? 1 : 0)}\n" + LitFragmentBody;

    public const string SmoothEdgesFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        void main()
        {
            vec3 luma = vec3(0.299, 0.587, 0.114);
            vec3 rgbNW = texture(texture0, fragTexCoord + vec2(-1.0, -1.0) * texel).rgb;
            vec3 rgbNE = texture(texture0, fragTexCoord + vec2(1.0, -1.0) * texel).rgb;
            vec3 rgbSW = texture(texture0, fragTexCoord + vec2(-1.0, 1.0) * texel).rgb;
            vec3 rgbSE = texture(texture0, fragTexCoord + vec2(1.0, 1.0) * texel).rgb;
            vec3 rgbM = texture(texture0, fragTexCoord).rgb;
            float lNW = dot(rgbNW, luma), lNE = dot(rgbNE, luma), lSW = dot(rgbSW, luma), lSE = dot(rgbSE, luma), lM = dot(rgbM, luma);
            float lMin = min(lM, min(min(lNW, lNE), min(lSW, lSE)));
            float lMax = max(lM, max(max(lNW, lNE), max(lSW, lSE)));
            vec2 dir = vec2(-((lNW + lNE) - (lSW + lSE)), (lNW + lSW) - (lNE + lSE));
            float reduce = max((lNW + lNE + lSW + lSE) * 0.03125, 1.0 / 128.0);
            float rcpMin = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * rcpMin, vec2(-8.0), vec2(8.0)) * texel;
            vec3 rgbA = 0.5 * (texture(texture0, fragTexCoord + dir * (1.0 / 3.0 - 0.5)).rgb +
                               texture(texture0, fragTexCoord + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 rgbB = rgbA * 0.5 + 0.25 * (texture(texture0, fragTexCoord - dir * 0.5).rgb +
                                             texture(texture0, fragTexCoord + dir * 0.5).rgb);
            float lB = dot(rgbB, luma);
            finalColor = vec4((lB < lMin || lB > lMax) ? rgbA : rgbB, 1.0) * fragColor;
        }
        """;
}
