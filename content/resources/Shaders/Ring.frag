// An arc with its pattern, its bright core and its glow. Edges are worked out here, so they are smooth at any distance.
// The vertex colour holds measurements, not a colour: see RingRenderer.
uniform float _HalfWidth, _Reach;
uniform vec3 _Glow0, _Glow1, _Glow2, _Glow3;

const float PatternsPerTurn = 16.0;
const float BandMiddle = 0.5625, BandHalfWidth = 0.1875; // the part of a colour band that the arc shows

// The distance to a bar with rounded corners, given the distances past its end and past its side.
float outside(vec2 past, float rounding)
{
    past += rounding;
    return length(max(past, 0.0)) + min(max(past.x, past.y), 0.0) - rounding;
}

void main()
{
    float band = floor(uv.y * 4.0);
    float across = (uv.y * 4.0 - band - BandMiddle) / BandHalfWidth * _HalfWidth;
    vec2 pastEnds = (1.0 - 2.0 * tint.rg / max(tint.b, 0.001)) * _Reach;
    float pixelSize = max(fwidth(across) * 0.85, 0.0001);

    float toBody = outside(vec2(pastEnds.x, abs(across) - _HalfWidth), _HalfWidth * 0.35);
    float toCore = outside(vec2(pastEnds.y, abs(across) - _HalfWidth * 0.36), _HalfWidth * 0.36);
    float body = clamp(0.5 - toBody / pixelSize, 0.0, 1.0);
    float coreGlow = clamp(1.0 - toCore / (_HalfWidth * 0.7), 0.0, 1.0);
    float core = max(clamp(0.5 - toCore / pixelSize, 0.0, 1.0), 0.4 * coreGlow * coreGlow);
    float glow = clamp(1.0 - toBody / _Reach, 0.0, 1.0);

    vec3 pattern = texture(_MainTex, vec2((uv.x - 0.5) * PatternsPerTurn, uv.y)).rgb;
    vec3 color = band < 1.5 ? (band < 0.5 ? _Glow0 : _Glow1) : (band < 2.5 ? _Glow2 : _Glow3);
    pixel = mix(vec4(color * glow * glow * (0.25 + 0.35 * glow), 0.0), vec4(mix(pattern, vec3(1.0), core), 1.0), body) * tint.a;
}
