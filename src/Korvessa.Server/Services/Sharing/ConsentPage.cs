/*
 * Renders the small HTML page that asks whether the game may post, and the same page with a
 * closing sentence once the question is answered or has expired. WriteAsync picks a Wording from
 * the browser's language, then the sentence for the given step; only the asking step shows the
 * buttons, which post the answer back to the same path.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Korvessa.Server.Services.Sharing;

/// <summary>
/// The numeric value of each member is an index into Wording.Steps, so the order here must match
/// the order of the four sentences in every language: Asking is 0 and Expired is 3.
/// </summary>
internal enum ConsentStep
{
    Asking,
    Allowed,
    Refused,
    Expired,
}

/// <summary>The page on which the player answers, in the language of their browser.</summary>
internal static class ConsentPage
{
    private static readonly Wording English = new(
        "Allow",
        "Refuse",
        [
            "May Korvessa post your hands? Posts are kept on this game server, and go to no outside network.",
            "Thank you. You can go back to the game.",
            "Nothing was posted. You can go back to the game.",
            "This request has expired. Please share again from the game.",
        ]
    );

    private static readonly Wording Japanese = new(
        "許可する",
        "許可しない",
        [
            "Korvessa に和了の投稿を許可しますか？投稿はこのゲームサーバーに保存され、外部には送信されません。",
            "許可しました。ゲームに戻ってください。",
            "投稿を取りやめました。ゲームに戻ってください。",
            "この確認は期限切れです。ゲームからもう一度シェアしてください。",
        ]
    );

    private static readonly Wording Simplified = new(
        "允许",
        "拒绝",
        [
            "允许 Korvessa 发布你的和牌吗？内容只保存在本游戏服务器上，不会发送到外部网络。",
            "已允许，请返回游戏。",
            "未发布任何内容，请返回游戏。",
            "此请求已过期，请在游戏中重新分享。",
        ]
    );

    private static readonly Wording Traditional = new(
        "允許",
        "拒絕",
        [
            "允許 Korvessa 發佈你的和牌嗎？內容只會儲存在本遊戲伺服器上，不會傳送到外部網路。",
            "已允許，請回到遊戲。",
            "未發佈任何內容，請回到遊戲。",
            "此要求已逾期，請在遊戲中重新分享。",
        ]
    );

    public static Task WriteAsync(HttpContext context, ConsentStep step)
    {
        // Only the first language of the header counts: "ja-JP,ja;q=0.9" becomes "ja-jp". A
        // missing header gives an empty string, which ends up as English.
        var words = WordingFor(context.Request.Headers.AcceptLanguage.ToString().Split(',', ';')[0].ToLowerInvariant());
        // A link that starts with "?" keeps the current path and replaces the whole query, so the
        // key has to be repeated next to the answer. It is URL-encoded because it comes from the
        // request and lands inside an HTML attribute.
        var action = $"?key={WebUtility.UrlEncode(context.Request.Query["key"])}&amp;answer=";
        var buttons = $"""
            <form method="post">
              <button formaction="{action}refuse">{words.Refuse}</button>
              <button formaction="{action}allow" class="main">{words.Allow}</button>
            </form>
            """;
        context.Response.ContentType = "text/html; charset=utf-8";
        // Browsers then refuse to show the page in a frame, so another site cannot lay its own
        // content over the buttons.
        context.Response.Headers.XFrameOptions = "DENY";
        // The doubled dollar sign makes only double braces insert values, which leaves the single
        // braces of the CSS as plain text.
        return context.Response.WriteAsync(
            $$"""
            <!doctype html>
            <meta name="viewport" content="width=device-width">
            <title>Korvessa</title>
            <style>
              body { background: #0e1620; color: #f8f4e8; font: 16px/1.6 sans-serif; text-align: center; }
              main { max-width: 24em; margin: 18vh auto; padding: 1.5em; background: #172433; border: 1px solid #e2b857; border-radius: 18px; }
              h1 { color: #e2b857; font-family: serif; letter-spacing: .15em; }
              button { font: inherit; font-weight: bold; color: inherit; background: #2c3f54; border: 0; border-radius: 10px; padding: .7em 2em; margin: .4em; cursor: pointer; }
              .main { background: #d8492f; }
            </style>
            <main><h1>KORVESSA</h1><p>{{words.Steps[(int)step]}}</p>{{(
                step == ConsentStep.Asking ? buttons : ""
            )}}</main>
            """
        );
    }

    /// <summary>
    /// The arms are tried in order, so the Traditional regions must precede the general "zh" arm.
    /// "zh-tw" and "zh-hant-hk" give Traditional, while "zh", "zh-cn" and "zh-hans-hk" give
    /// Simplified, since only the second part is checked.
    /// </summary>
    private static Wording WordingFor(string language) =>
        language.Split('-') switch
        {
            ["ja", ..] => Japanese,
            ["zh", "tw" or "hk" or "mo" or "hant", ..] => Traditional,
            ["zh", ..] => Simplified,
            _ => English,
        };

    /// <param name="Steps">One sentence for each <see cref="ConsentStep"/>.</param>
    private sealed record Wording(string Allow, string Refuse, string[] Steps);
}
