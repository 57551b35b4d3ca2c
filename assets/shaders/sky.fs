#version 330

// The sky behind the scene: each pixel's direction through the camera, coloured by SkyToward.

#include "sky.glsl"

uniform vec2 viewSize;
uniform vec3 viewForward;
uniform vec3 viewRight;
uniform vec3 viewUp;
uniform vec2 viewSlope;        // tan of half the field of view, across and up

out vec4 finalColor;

void main()
{
    vec2 screen = gl_FragCoord.xy / viewSize * 2.0 - 1.0;
    vec3 direction = normalize(viewForward + viewRight * (screen.x * viewSlope.x) + viewUp * (screen.y * viewSlope.y));
    finalColor = vec4(SkyToward(direction), 1.0);
}
