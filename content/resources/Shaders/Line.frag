void main() { pixel = tint * glowingLine(meshUV.x); }
