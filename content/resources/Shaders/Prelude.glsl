#version 330 core
// Stands before every fragment program. Colours here have premultiplied alpha; a material's colour properties do not.

in vec2 uv;     // with the material's texture offset added
in vec2 meshUV; // as the vertex gave it
in vec4 tint;   // the vertex colour, times the material's "_Color", times what the fog lets through
out vec4 pixel;

uniform sampler2D _MainTex;

vec4 premultiplied(vec4 color) { return vec4(color.rgb * color.a, color.a); }

// Half a step of noise either way, which hides the bands in a dark gradient.
float dither() { return (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0; }

// The brightness across a glowing line, from one side (0) to the other (1): a narrow core in a faint halo.
float glowingLine(float across)
{
    float halo = 4.0 * across * (1.0 - across);
    halo *= halo;
    float core = halo * halo;
    return 0.82 * core * core + 0.18 * halo;
}
