// A glyph over its outline. Nothing is read outside the glyph's own area, where its neighbours in the atlas lie.

flat in vec4 glyphArea;
flat in vec2 reach;

uniform vec4 _OutlineColor;
uniform float _OutlineWidth;

const int Directions = 16;

float inkAt(vec2 place)
{
    return place == clamp(place, glyphArea.xy, glyphArea.zw) ? textureLod(_MainTex, place, 0.0).a : 0.0;
}

void main()
{
    float ink = inkAt(uv);
    float inkNearby = ink;
    for (int i = 0; i < Directions; i++)
    {
        float angle = 6.2831853 * float(i) / float(Directions);
        vec2 way = vec2(cos(angle), sin(angle)) * reach;
        inkNearby = max(inkNearby, max(inkAt(uv + way), inkAt(uv + way / 2.0)));
    }

    pixel = mix(premultiplied(_OutlineColor) * tint.a * inkNearby, tint, ink);
}
