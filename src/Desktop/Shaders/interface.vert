layout(location = 0) in vec3 position;
layout(location = 1) in vec2 pointIn;
layout(location = 2) in vec4 shapeIn;
layout(location = 3) in vec4 fillIn;
layout(location = 4) in vec4 outlineIn;

uniform mat4 viewProjection;

out vec2 point;
flat out vec4 shape;
flat out vec4 fill;
flat out vec4 outline;

void main()
{
    point = pointIn;
    shape = shapeIn;
    fill = vec4(fillIn.rgb * fillIn.a, fillIn.a);
    outline = vec4(outlineIn.rgb * outlineIn.a, outlineIn.a);
    gl_Position = viewProjection * vec4(position, 1.0);
}
