#version 330

in vec3 vertexPosition;

uniform mat4 mvp;

void main()
{
    // At the far end of the depth range: the sky lies behind everything already drawn.
    gl_Position = mvp * vec4(vertexPosition, 1.0);
    gl_Position.z = gl_Position.w;
}
