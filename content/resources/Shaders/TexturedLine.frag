// A glowing line. The texture is read along the track, where it can pulse or sweep.
void main() { pixel = texture(_MainTex, uv) * tint * glowingLine(meshUV.x); }
