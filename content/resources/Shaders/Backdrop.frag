// Three colours from top to bottom. The dither keeps their dark, slow blend from falling into bands.
uniform vec4 _TopColor, _MiddleColor, _BottomColor;

void main()
{
    float height = meshUV.y * 2.0 - 1.0;
    vec4 color = mix(_MiddleColor, height > 0.0 ? _TopColor : _BottomColor, abs(height));
    pixel = premultiplied(color) * tint + vec4(vec3(dither()), 0.0);
}
