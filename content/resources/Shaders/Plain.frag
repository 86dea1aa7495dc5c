// Stands in for the default program where there is no texture to read.
void main() { pixel = tint; }
