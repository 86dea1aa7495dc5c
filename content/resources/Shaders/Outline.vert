#version 330 core

// A glyph's quad has no room around its ink, so each corner moves outwards by the outline's width.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUV;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 tangent; // two opposite corners of the glyph's picture in the texture

out vec2 uv;
out vec2 meshUV;
out vec4 tint;
flat out vec4 glyphArea; // least corner, greatest corner
flat out vec2 reach;     // the outline's width in texture coordinates

uniform mat4 viewProjection;
uniform vec4 materialColor;
uniform float pictureHeight;
uniform float _OutlineWidth;
uniform sampler2D _MainTex;

void main()
{
    // Glyphs are rasterised at the size they are shown, so a texel is a pixel.
    float pixelsPerUnit = viewProjection[1][1] * pictureHeight / 2.0;
    reach = _OutlineWidth * pixelsPerUnit / vec2(textureSize(_MainTex, 0));
    glyphArea = vec4(min(tangent.xy, tangent.zw), max(tangent.xy, tangent.zw));

    vec2 outwards = sign(vertexUV - (tangent.xy + tangent.zw) / 2.0);
    gl_Position = viewProjection * vec4(position.xy + outwards * _OutlineWidth, position.z, 1.0);
    meshUV = vertexUV;
    uv = vertexUV + outwards * reach;
    tint = vertexColor * vec4(materialColor.rgb, 1.0) * materialColor.a;
}
