#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUV;
layout(location = 2) in vec4 vertexColor;

out vec2 uv;
out vec2 meshUV;
out vec4 tint;

uniform mat4 viewProjection;
uniform vec4 materialColor;
uniform vec2 textureOffset;
uniform vec2 fog; // visibility = x + y * distance

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    meshUV = vertexUV;
    uv = vertexUV + textureOffset;
    float visibility = clamp(fog.x + fog.y * gl_Position.w, 0.0, 1.0);
    tint = vertexColor * vec4(materialColor.rgb, 1.0) * (materialColor.a * visibility);
}
