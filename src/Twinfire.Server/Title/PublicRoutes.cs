/*
 * Registers the public GET routes while the application is being built. Each handler turns its
 * answer into bytes and sends it, or throws a Refusal when the country or bundle asked for is
 * missing.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;

namespace Twinfire.Server.Title;

/// <summary>What anyone may GET: the health probe, the geo answer, the bundles and two pages.</summary>
internal static class PublicRoutes
{
    public static void MapPublicRoutes(this WebApplication app, ServerOptions options)
    {
        app.MapGet(BackendRules.HealthPath, context => context.Response.Send("ok"u8.ToArray(), "text/plain"));

        app.MapGet(BackendRules.GeoPath, context =>
        {
            var geo = new GeoAnswer(options.Country ?? throw Refusal.NotFound("This server is set to no country."));
            var body = JsonSerializer.SerializeToUtf8Bytes(geo, BackendJson.WebOptions);
            return context.Response.Send(body, "application/json");
        });

        // One instance serves all requests, since it keeps each zip once made. It lists the folder
        // here, so a bundle added later is not found until a restart.
        var bundles = new Bundles(options.BundlesFolder);
        app.MapGet("/bundles/{name}.zip", context =>
        {
            // The name is only looked up among the folders listed at the start, and never becomes
            // part of a path.
            var zip = bundles.Find((string)context.Request.RouteValues["name"]!);
            return context.Response.Send(zip ?? throw Refusal.NotFound("There is no such bundle."), "application/zip");
        });

        app.MapPage("/", "about");
        app.MapPage(BackendRules.AboutPath, "about");
        app.MapPage(BackendRules.PrivacyPath, "privacy");
    }

    private static void MapPage(this WebApplication app, string path, string name)
    {
        app.MapGet(path, context =>
        {
            // The frame must hold the empty element exactly as written here, or Replace changes
            // nothing and the page comes out without its text.
            var page = EmbeddedText.Read("Pages/frame").Replace("<main></main>", EmbeddedText.Read($"Pages/{name}"));
            return context.Response.Send(Encoding.UTF8.GetBytes(page), "text/html; charset=utf-8");
        });
    }
}
