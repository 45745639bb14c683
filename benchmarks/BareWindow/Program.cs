// What the game's start is compared with: a process that only opens the window and draws the SVG picture that it is given.
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Bare window", 540, 960, 0);
    var pixels = SDL_GetWindowSurface(window);

    SKGraphics.Init();
    using var svg = new SKSvg();
    var picture = svg.Load(args[0])!;
    using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    surface.Canvas.Scale(pixels->w / picture.CullRect.Width);
    surface.Canvas.DrawPicture(picture);

    SDL_Event e;
    do
        SDL_UpdateWindowSurface(window);
    while (SDL_WaitEvent(&e) && e.Type != SDL_EventType.SDL_EVENT_QUIT);
}
