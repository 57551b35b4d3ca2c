#version 330

// Flat-shaded low-poly lighting: one directional key light, a sky/ground hemisphere fill,
// emission on top, and distance fog into the background colour.

in vec3 worldPosition;

uniform vec4 albedo;
uniform vec3 emission;
uniform vec3 lightDirection;   // the way the light travels, normalised
uniform vec3 lightColor;       // colour times intensity
uniform vec3 skyColor;
uniform vec3 groundColor;
uniform vec3 fogColor;
uniform vec3 fogParams;        // start, end, 1 when fog is on
uniform vec3 viewPosition;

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
    vec3 fill = mix(groundColor, skyColor, normal.y * 0.5 + 0.5);
    vec3 color = albedo.rgb * (fill + lightColor * key) + emission;

    float fog = fogParams.z * smoothstep(fogParams.x, fogParams.y, length(toView));
    finalColor = vec4(mix(color, fogColor, fog), albedo.a);
}
