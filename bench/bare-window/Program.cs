// The yardstick for start-up: the least that it takes to show one stroked line in an SDL window.
using SDL;
using SkiaSharp;
using static SDL.SDL3;

unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Bare window", 720, 960, 0);
    var pixels = SDL_GetWindowSurface(window);
    using var surface = SKSurface.Create(
        new(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    using var stroke = new SKPaint { Color = SKColors.Gold, IsAntialias = true, StrokeWidth = 12 };
    surface.Canvas.Clear(new SKColor(0xFFFFF8EC));
    surface.Canvas.DrawLine(100, 100, 620, 860, stroke);

    SDL_Event next;
    do
        SDL_UpdateWindowSurface(window);
    while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT);
}
