using System.Net;

namespace Fernhollow.Engine;

/// <summary>Which redirects a request follows. None of them leads from https to http, or to anything but a web address.</summary>
public enum RedirectPolicy
{
    /// <summary>Only to the server of the first address: the same scheme, host and port.</summary>
    SameServer,

    /// <summary>To any server too, as a public file may be handed to another host to serve it.</summary>
    AnyServer,
}

/// <summary>Follows redirects by the request's policy, as the client itself is told to follow none.</summary>
internal static class Redirects
{
    public const int MaxHops = 5;

    /// <summary>The address a reply sends the request on to, or null when it is no redirect.</summary>
    /// <exception cref="HttpRequestException">The redirect may not be followed.</exception>
    public static Uri? Next(HttpResponseMessage reply, Uri origin, RedirectPolicy policy, int hops)
    {
        if (reply.StatusCode is not (HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect) || reply.Headers.Location is not { } location)
        {
            return null;
        }

        var from = reply.RequestMessage?.RequestUri ?? origin;
        var next = location.IsAbsoluteUri ? location : new Uri(from, location);
        if (next.Scheme is not ("http" or "https") || (from.Scheme == "https" && next.Scheme == "http"))
            throw new HttpRequestException($"Redirected to an address of another kind ({next.Scheme})");
        if (policy == RedirectPolicy.SameServer && !IsSameServer(origin, next))
            throw new HttpRequestException($"Redirected to another server ({ServerOf(next)})");
        if (hops >= MaxHops)
            throw new HttpRequestException($"Redirected more than {MaxHops} times");
        return next;
    }

    public static bool IsSameServer(Uri a, Uri b) =>
        a.Scheme == b.Scheme && a.Port == b.Port && string.Equals(a.IdnHost, b.IdnHost, StringComparison.OrdinalIgnoreCase);

    /// <summary>A redirect that tells the client to fetch the new address instead of repeating what it sent.</summary>
    public static bool TurnsIntoGet(HttpResponseMessage reply, HttpMethod method) => method != HttpMethod.Head &&
        (reply.StatusCode == HttpStatusCode.SeeOther ||
            (method == HttpMethod.Post && reply.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found));

    private static string ServerOf(Uri address) => address.GetLeftPart(UriPartial.Authority);
}
