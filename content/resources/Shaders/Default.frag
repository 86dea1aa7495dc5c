void main() { pixel = texture(_MainTex, uv) * tint; }
