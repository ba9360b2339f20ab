// Passes the picture on as it is.
void main()
{
    result = vec4(picture(uv), 1.0);
}
