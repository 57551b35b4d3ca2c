#version 330

// A blob shadow: darkest in the middle, fading to nothing at the rim, and into the fog with distance.

in vec3 worldPosition;
in vec2 uv;

uniform float opacity;
uniform vec3 fogParams;        // start, end, 1 when fog is on
uniform vec3 viewPosition;

out vec4 finalColor;

void main()
{
    float rim = length(uv - vec2(0.5)) * 2.0;
    float fog = fogParams.z * smoothstep(fogParams.x, fogParams.y, length(viewPosition - worldPosition));
    float alpha = opacity * (1.0 - smoothstep(0.35, 1.0, rim)) * (1.0 - fog);
    finalColor = vec4(0.05, 0.04, 0.08, alpha);
}
