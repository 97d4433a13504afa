/*
 * Checks that a controller's task-based post sends its fields as a form, returns the reply, and
 * keeps ids out of the log and the exception text. The constructor joins a ScriptedGame to the
 * ScriptedService's server. Each test scripts an answer, posts the shared Fields and lets Answered
 * run the game until the task has ended.
 */
using Korvessa.Client.Net.Tasks;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Tests.Net.Tasks;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// The null value is left out of the form but still appears in logs as "absent:", while the
    /// empty string is posted as "empty=".
    /// </summary>
    private static readonly Dictionary<string, string?> Fields = new()
    {
        ["generate_id"] = "sent-id",
        ["empty"] = "",
        ["absent"] = null,
        ["model"] = "pc",
    };

    private readonly ScriptedService service = new();
    private readonly ScriptedGame game;
    private readonly UserController users;

    public WebRequestTests()
    {
        game = new ScriptedGame(new() { Server = service.Server });
        users = new UserController(service.Server.Url.Web.Domain + "/Ostrelle");
    }

    [Fact]
    public async Task A_controller_posts_to_its_group_and_logs_the_reply_without_its_secrets()
    {
        service.Answer(
            Endpoints.User.NewLogin,
            new UserJson
            {
                user = new() { generateId = "got-id" },
                error = "odd",
            }
        );

        var posted = users.PostAsync<UserJson>("NewLogin", Fields);
        // No frame runs during these 200 ms, so a request that shows up here did not wait for the
        // game.
        Assert.False(SpinWait.SpinUntil(() => !service.Received.IsEmpty, 200), "It was sent off the game's thread.");
        var reply = await Answered(posted);

        Assert.Equal(("got-id", "odd"), (reply!.user!.generateId, reply.error));
        Assert.Equal("generate_id=sent-id&empty=&model=pc", Assert.Single(service.Received).Form);
        // Both ids are masked, the one sent and the one in the reply, while the other fields stay
        // readable.
        Assert.EndsWith(
            """/User/NewLogin, generate_id:***, empty:, absent:, model:pc, Json:["odd",["***",null,0],null]""",
            game.LogEntries.Last().Message
        );
    }

    [Theory]
    [InlineData(500, ", request.error:HTTP 500")]
    [InlineData(200, ", Error:System.IO.InvalidDataException")]
    public async Task A_failure_fails_the_task_and_names_the_fields_without_their_secrets(int status, string reason)
    {
        // The body is empty in both rows: status 500 fails by its code, and status 200 fails
        // because there is nothing to read.
        service.Answer(Endpoints.User.NewLogin, status, []);

        var error = await Assert.ThrowsAsync<HttpRequestException>(() =>
            Answered(users.PostAsync<UserJson>("NewLogin", Fields))
        );

        Assert.Contains("/User/NewLogin" + reason, error.Message);
        Assert.EndsWith(", generate_id:***, empty:, absent:, model:pc", error.Message);
    }

    /// <summary>The game's thread runs the request, so frames pass until it has ended.</summary>
    private Task<T> Answered<T>(Task<T> task)
    {
        game.RunUntilAnswered(() => task.IsCompleted);
        return task;
    }

    public void Dispose()
    {
        game.Dispose();
        service.Dispose();
    }

    private sealed class UserController(string baseUrl) : ControllerBase(baseUrl);
}
