#version 330

in vec3 vertexPosition;
in vec2 vertexTexCoord;

uniform mat4 mvp;
uniform mat4 matModel;

out vec3 worldPosition;
out vec2 uv;

void main()
{
    worldPosition = (matModel * vec4(vertexPosition, 1.0)).xyz;
    uv = vertexTexCoord;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
