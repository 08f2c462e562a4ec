using SDL;

namespace Quillmoor.Desktop.Services;

/// <summary>Hands secure web pages and mail addresses, and nothing else, to the system without a shell.</summary>
public sealed class SystemAddresses : IAddresses
{
    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto";

    public void Open(string address)
    {
        if (!IsAllowed(address))
            Console.Error.WriteLine($"Only https and mailto addresses are opened, not {address}");
        else if (!SDL3.SDL_OpenURL(new Uri(address).AbsoluteUri))
            Console.Error.WriteLine($"Could not open {address}: {SDL3.SDL_GetError()}");
    }
}
