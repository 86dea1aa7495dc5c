// A disabled control: its own brightness, without its colour.
void main()
{
    vec4 color = texture(_MainTex, uv) * tint;
    pixel = vec4(vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), color.a);
}
