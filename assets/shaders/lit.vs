#version 330

in vec3 vertexPosition;
in vec4 vertexColor;           // white for the built-in shapes, which carry no colours

uniform mat4 mvp;
uniform mat4 matModel;

out vec3 worldPosition;
out vec4 tint;

#ifdef SHADOWS
uniform mat4 lightViewProjection;
out vec4 lightSpace;
#endif

#ifdef TEXTURED
in vec2 vertexTexCoord;
uniform vec4 textureTransform; // repeats across, then offset
out vec2 uv;
#endif

void main()
{
    vec4 world = matModel * vec4(vertexPosition, 1.0);
    worldPosition = world.xyz;
    tint = vertexColor;
#ifdef SHADOWS
    lightSpace = lightViewProjection * world;
#endif
#ifdef TEXTURED
    uv = vertexTexCoord * textureTransform.xy + textureTransform.zw;
#endif
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
