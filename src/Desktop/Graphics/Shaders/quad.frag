in vec2 vUv;
in vec4 vColor;

uniform sampler2D picture;

out vec4 pixel;

void main() {
#ifdef TEXTURED
    pixel = vColor * texture(picture, vUv);
#else
    pixel = vColor;
#endif
}
