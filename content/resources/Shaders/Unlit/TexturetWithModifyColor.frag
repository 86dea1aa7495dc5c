// A glowing line in two colours: the new one has come as far along the track as _UVYValue, with a bright front.
uniform vec4 _Color0, _Color1;
uniform float _UVYValue;

void main()
{
    float ahead = meshUV.y - _UVYValue;
    vec4 color = premultiplied(mix(_Color1, _Color0, smoothstep(-0.02, 0.02, ahead)));
    float front = max(1.0 - abs(ahead) * 8.0, 0.0);
    pixel = (color * (1.0 + 4.0 * front) + front) * tint * glowingLine(meshUV.x);
}
