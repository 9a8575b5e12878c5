layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
uniform vec2 screenSize;
out vec2 uv;
out vec4 color;

void main()
{
    uv = cornerUv;
    color = cornerColor;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
