// Dyes a grey picture: mid grey takes the tint, while black and white stay as they are.
void main()
{
    vec4 grey = texture(_MainTex, uv);
    float dyed = min(2.0 * grey.r, grey.a), white = max(2.0 * grey.r - grey.a, 0.0);
    pixel = vec4(tint.rgb * (dyed - white) + tint.a * white, tint.a * grey.a);
}
