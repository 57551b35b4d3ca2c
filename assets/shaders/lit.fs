#version 330

// Flat-shaded low-poly lighting: one directional key light, a sky/ground hemisphere fill,
// emission on top, and distance fog into the background colour. Built with SHADOWS defined,
// the key light is blocked where the shadow map sees something nearer the light; with TEXTURED,
// the main texture colours the surface and its glow.

#include "sky.glsl"

in vec3 worldPosition;
in vec4 tint;

uniform vec4 albedo;
uniform vec3 emission;
uniform float rimLight;        // 0 for none; characters' silhouettes catch the light
uniform vec3 lightDirection;   // the way the light travels, normalised
uniform vec3 lightColor;       // colour times intensity
uniform vec3 skyColor;
uniform vec3 groundColor;
uniform vec3 fogParams;        // start, end, 1 when fog is on
uniform vec3 viewPosition;

#ifdef TEXTURED
in vec2 uv;
uniform sampler2D texture0;
#endif

#ifdef SHADOWS
in vec4 lightSpace;
uniform sampler2D shadowMap;
uniform float shadowMapSize;

// Four taps weighted by where the point falls between texels: a shadow edge fades over a texel
// instead of stepping.
float Sunlit(float facing)
{
    vec3 p = lightSpace.xyz / lightSpace.w * 0.5 + 0.5;
    if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0)
    {
        return 1.0;
    }
    // Grazing faces need more room before they shadow themselves.
    float depth = p.z - mix(0.004, 0.0008, facing);
    vec2 texel = p.xy * shadowMapSize - 0.5;
    vec2 corner = (floor(texel) + 0.5) / shadowMapSize;
    vec2 blend = fract(texel);
    float step1 = 1.0 / shadowMapSize;
    float a = step(depth, texture(shadowMap, corner).r);
    float b = step(depth, texture(shadowMap, corner + vec2(step1, 0.0)).r);
    float c = step(depth, texture(shadowMap, corner + vec2(0.0, step1)).r);
    float d = step(depth, texture(shadowMap, corner + vec2(step1, step1)).r);
    return mix(mix(a, b, blend.x), mix(c, d, blend.x), blend.y);
}
#endif

out vec4 finalColor;

void main()
{
    // Face normals from screen-space derivatives give every triangle one flat shade.
    vec3 normal = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
    vec3 toView = viewPosition - worldPosition;
    if (dot(normal, toView) < 0.0)
    {
        normal = -normal;
    }

    float key = max(dot(normal, -lightDirection), 0.0);
#ifdef SHADOWS
    if (key > 0.0)
    {
        key *= Sunlit(key);
    }
#endif
    vec3 fill = mix(groundColor, skyColor, normal.y * 0.5 + 0.5);
    vec4 surface = albedo * tint;
    vec3 glow = emission;
#ifdef TEXTURED
    vec4 painted = texture(texture0, uv);
    surface *= painted;
    glow *= painted.rgb;
#endif
    vec3 color = surface.rgb * (fill + lightColor * key) + glow;
    float edge = 1.0 - abs(dot(normal, normalize(toView)));
    color += rimLight * edge * edge * edge * (skyColor + lightColor * 0.5);

    float fog = fogParams.z * smoothstep(fogParams.x, fogParams.y, length(toView));
    if (fog > 0.0)
    {
        color = mix(color, SkyToward(-toView / length(toView)), fog);
    }
    finalColor = vec4(color, surface.a);
}
