// Depth alone, for the sun map.

#ifdef VERTEX
void main() { gl_Position = view * worldPosition(); }
#else
void main() {}
#endif
