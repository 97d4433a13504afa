using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server.Web;

namespace Korvessa.Server.Progression.Rewards;

/// <summary>The news pop-ups. The client picks what suits its screen, language and version.</summary>
public sealed class NewsFeature : Feature
{
    public override void Map(Routes routes)
    {
        var news = routes.Master.Load<List<MstNewsDto>>("news");
        routes.Map((Call _, GetNewsRequest _) => new NewsJson { news = news });
    }
}
