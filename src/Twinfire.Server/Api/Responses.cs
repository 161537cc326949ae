using System.Data.Common;
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Twinfire.Server.Api;

internal static class Responses
{
    public static Task Send(this HttpResponse response, byte[] body, string contentType)
    {
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }

    /// <summary>Answers refusals, unreadable requests and a lost database with problem details.</summary>
    public static void UseProblemAnswers(this WebApplication app)
    {
        app.Use(async (context, next) =>
        {
            try
            {
                await next(context);
            }
            catch (Refusal refusal)
            {
                if (refusal.RetryAfter is { } wait)
                {
                    // Whole seconds, rounded up, and never zero: a client told to wait no time would ask at once.
                    var seconds = Math.Max(1, (long)Math.Ceiling(wait.TotalSeconds));
                    context.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
                }

                await context.Response.Send(refusal.Problem);
            }
            catch (BadHttpRequestException error)
            {
                var code = error.StatusCode == 413 ? ErrorCodes.TooLarge : ErrorCodes.InvalidRequest;
                await context.Response.Send(new Problem(error.StatusCode, code, error.Message));
            }
            catch (DbException error)
            {
                app.Logger.LogError("The database failed on {Path}: {Reason}", context.Request.Path, error.Message);
                await context.Response.Send(new Problem(503, ErrorCodes.Unavailable, "The database is unavailable."));
            }
        });
    }

    private static Task Send(this HttpResponse response, Problem problem)
    {
        response.StatusCode = problem.Status;
        if (problem.Status == StatusCodes.Status401Unauthorized)
        {
            response.Headers.WWWAuthenticate = "Bearer";
        }

        var body = JsonSerializer.SerializeToUtf8Bytes(problem, BackendJson.WebOptions);
        return response.Send(body, "application/problem+json");
    }
}
