// A trail: light that is even in the middle and soft at both edges.
void main()
{
    float inside = min(meshUV.y, 1.0 - meshUV.y);
    pixel = tint * smoothstep(0.0, 0.22, inside) * (0.7 + 0.6 * inside);
}
