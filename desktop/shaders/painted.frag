in vec4 vPaint;

void main()
{
    Pixel = vPaint;
}
