// The sky is painted at the size of the screen, so each pixel is copied rather than filtered, at half the cost.
void main() { pixel = texelFetch(_MainTex, ivec2(meshUV * vec2(textureSize(_MainTex, 0))), 0); }
