// A box is measured in pixels from its centre; shape is its half size, corner radius and outline width.
// A picture has a negative shape, and point is its place in the texture. Colours are premultiplied.
in vec2 point;
flat in vec4 shape;
flat in vec4 fill;
flat in vec4 outline;
out vec4 result;

uniform sampler2D picture;

void main()
{
    if (shape.x < 0.0)
    {
        result = textureLod(picture, point, 0.0) * fill;
        return;
    }

    vec2 corner = abs(point) - shape.xy + shape.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
    float inner = clamp(0.5 - outside - shape.w, 0.0, 1.0);
    result = fill * inner + outline * (clamp(0.5 - outside, 0.0, 1.0) - inner);
}
