// The sky's colour toward a direction (Raylib space): the fog colour at and below the horizon, deepening
// to the zenith colour overhead, with a warm glow round the sun. The scene fogs into this same colour, so
// the far ground meets the sky without a seam, glow included.

uniform vec3 fogColor;
uniform vec3 zenithColor;
uniform vec3 sunDirection;     // towards the sun, normalised
uniform vec3 sunGlow;          // the glow's colour at its brightest; black for none

vec3 SkyToward(vec3 direction)
{
    float up = clamp(direction.y, 0.0, 1.0);
    // Eases out of the horizon so no row of pixels jumps in colour there.
    vec3 sky = mix(fogColor, zenithColor, 1.0 - (1.0 - up) * (1.0 - up));
    float sun = max(dot(direction, sunDirection), 0.0);
    float sun4 = sun * sun * sun * sun;
    float sun16 = sun4 * sun4 * sun4 * sun4;
    return sky + sunGlow * (sun4 * sun4 * 0.55 + sun16 * sun16 * 0.45);
}
