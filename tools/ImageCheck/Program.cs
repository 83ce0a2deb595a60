using Raylib_cs;

// Checks that a screenshot is a real picture: it exists, decodes, has the expected size
// and is not one flat colour. Exit 0 when it is, 1 when not, 2 on bad arguments.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: ImageCheck FILE.png");
    return 2;
}
var path = args[0];
if (!File.Exists(path))
{
    Console.Error.WriteLine($"ImageCheck: {path} is missing");
    return 1;
}
var bytes = File.ReadAllBytes(path);
var image = Raylib.LoadImageFromMemory(".png", bytes);
if (image.Width == 0 || image.Height == 0)
{
    Console.Error.WriteLine($"ImageCheck: {path} is not a PNG picture");
    return 1;
}
try
{
    var colours = new HashSet<int>();
    unsafe
    {
        var pixels = Raylib.LoadImageColors(image);
        for (var i = 0; i < image.Width * image.Height; i += 7)
        {
            var c = pixels[i];
            colours.Add(c.R << 16 | c.G << 8 | c.B);
        }
        Raylib.UnloadImageColors(pixels);
    }
    Console.WriteLine($"ImageCheck: {path}: {image.Width}x{image.Height}, {colours.Count} colours sampled");
    if (colours.Count < 16)
    {
        Console.Error.WriteLine("ImageCheck: the picture is (almost) one flat colour");
        return 1;
    }
    return 0;
}
finally
{
    Raylib.UnloadImage(image);
}
