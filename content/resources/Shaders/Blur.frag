// One direction of a Gaussian blur: nine pixels in five reads, each read falling between two of them.
uniform vec2 _Step;

void main()
{
    pixel = texture(_MainTex, uv) * 0.2270270
        + (texture(_MainTex, uv + _Step * 1.3846154) + texture(_MainTex, uv - _Step * 1.3846154)) * 0.3162162
        + (texture(_MainTex, uv + _Step * 3.2307692) + texture(_MainTex, uv - _Step * 3.2307692)) * 0.0702703;
}
