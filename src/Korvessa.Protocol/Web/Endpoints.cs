/*
 * Describes the calls of the web service as one table of typed values: a path group, an action
 * name, the form's field names separated by spaces and, as type argument, the reply. A request
 * type returns one of these as its Route, and WebRequests.Form has that endpoint build the form
 * from the standard fields and the request's own values. Those values carry no names, so the order
 * of names here and the order in the request's Values() must change together. All collects the
 * endpoints by reflection, so a new one needs no separate registration.
 */
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Wire;

namespace Korvessa.Protocol.Web;

/// <summary>Every action of the web service, by group, with its form fields and its reply.</summary>
public static class Endpoints
{
    /// <summary>
    /// The roots are compile-time constants, and so is each Group built on them, which keeps the
    /// endpoints free of any static initialization order. A root has a leading slash but no
    /// trailing one, because the group adds the slash that follows.
    /// </summary>
    private const string MainService = "/Ostrelle";
    private const string TvService = "/DaderazOv";
    private const string OnlineService = "/ZuruvidUzuzuz";

    /// <summary>
    /// Called without arguments, GetNestedTypes() and GetFields() return public members only, so a
    /// group or endpoint that isn't public is missing from the result; the internal Group constants
    /// stay out in the same way. GetValue(null) works because the fields are static, and OfType
    /// accepts an endpoint whatever its reply type. Only one level of nesting is searched. The
    /// query is lazy and repeats the reflection on each enumeration, so keep the result if it is
    /// needed often.
    /// </summary>
    public static IEnumerable<WebEndpoint> All =>
        typeof(Endpoints)
            .GetNestedTypes()
            .SelectMany(group => group.GetFields())
            .Select(member => member.GetValue(null))
            .OfType<WebEndpoint>();

    /// <summary>
    /// Has an action named Register, as the User group does; the group's path tells the two apart,
    /// so an action name alone is no unique key.
    /// </summary>
    public static class InstallReferrer
    {
        /// <summary>
        /// Ends in a slash so that the action's name can follow it directly.
        /// </summary>
        internal const string Group = MainService + "/InstallReferrer/";

        public static readonly WebEndpoint<MessagePackObjectBase> Register = new(
            Group,
            "Register",
            "generate_id referrer click begin"
        );
    }

    public static class General
    {
        internal const string Group = MainService + "/General/";

        /// <summary>
        /// Without a field list the call names no fields at all, not even generate_id or a version.
        /// </summary>
        public static readonly WebEndpoint<GeneralJson> GetGeneralList = new(Group, "GetGeneralList");
    }

    /// <summary>In-house promotions.</summary>
    public static class Incentive
    {
        internal const string Group = MainService + "/Incentive/";

        public static readonly WebEndpoint<IncentiveJson> GetIncentiveList = new(Group, "GetIncentiveList");
    }

    public static class User
    {
        internal const string Group = MainService + "/User/";

        /// <summary>
        /// Shows how names and values meet: RegisterRequest supplies only Language and Model, in
        /// that order, and the standard fields fill appVer between them. With the values "en" and
        /// "X", language is "en" and model is "X". It is also the one action of this group that
        /// sends no player id field.
        /// </summary>
        public static readonly WebEndpoint<UserJson> Register = new(Group, "Register", "language appVer model");
        /// <summary>
        /// The version is app_ver here but appVer in Register. Field names are part of the wire
        /// format, so such differences must not be evened out.
        /// </summary>
        public static readonly WebEndpoint<UserJson> NewLogin = new(Group, "NewLogin", "generate_id app_ver model");
        public static readonly WebEndpoint<MessagePackObjectBase> UpdateDefaultSetting = new(
            Group,
            "UpdateDefaultSetting",
            "generate_id tap ori color"
        );
        /// <summary>
        /// Names the id generateId, while the other actions of this group that send it use
        /// generate_id. The spelling belongs to the single action, not to the group.
        /// </summary>
        public static readonly WebEndpoint<MessagePackObjectBase> UpdateTutorialProgress = new(
            Group,
            "UpdateTutorialProgress",
            "generateId progress"
        );
        public static readonly WebEndpoint<DeleteRequestMpo> UpdateUserDeleteRequest = new(
            Group,
            "UpdateUserDeleteRequest",
            "generate_id"
        );
    }

    public static class History
    {
        internal const string Group = MainService + "/History/";

        /// <summary>
        /// Field names are sent as spelled here, cpuLevelAvarage included, so changing a spelling
        /// changes what the server receives.
        /// </summary>
        public static readonly WebEndpoint<MessagePackObjectBase> InsertKyokuResultNewNew = new(
            Group,
            "InsertKyokuResultNewNew",
            "generateId data resultType vertical rank battleType cpuLevelAvarage"
        );
        public static readonly WebEndpoint<MessagePackObjectBase> InsertDefectReport = new(
            Group,
            "InsertDefectReport",
            "generateId ver description data"
        );
    }

    public static class Save
    {
        internal const string Group = MainService + "/Save/";

        /// <summary>
        /// The six names after ver match the texts of SetUserSaveRequest in order. Its Read looks
        /// up the same names, so a rename has to be made in both places.
        /// </summary>
        public static readonly WebEndpoint<MessagePackObjectBase> SetUserSave = new(
            Group,
            "SetUserSave",
            "generate_id ver senseki getsureikai_senseki senseki_10 settei icon_record daily_challenge"
        );
        public static readonly WebEndpoint<SaveJson> GetUserSave = new(Group, "GetUserSave", "generate_id ver");
    }

    /// <summary>Restoring a backup, and moving an account to another device.</summary>
    public static class Device
    {
        internal const string Group = MainService + "/Device/";

        public static readonly WebEndpoint<RestoreJson> GetUserRestore = new(Group, "GetUserRestore", "generate_id");
        public static readonly WebEndpoint<MessagePackObjectBase> SetRestoreZero = new(
            Group,
            "SetRestoreZero",
            "generate_id"
        );
        public static readonly WebEndpoint<DeviceChangeJson> CreateChangeCode = new(
            Group,
            "CreateChangeCode",
            "generate_id"
        );
        /// <summary>
        /// The one action of this group with values of its own, name and password. It shares its
        /// reply type with CreateChangeCode, so the type alone doesn't tell which call a reply
        /// answers.
        /// </summary>
        public static readonly WebEndpoint<DeviceChangeJson> ExecuteDeviceChange = new(
            Group,
            "ExecuteDeviceChange",
            "generate_id name password"
        );
    }

    public static class Icon
    {
        internal const string Group = MainService + "/Icon/";

        public static readonly WebEndpoint<IconJson> GetIconList = new(Group, "GetIconList", "generate_id ver");
        public static readonly WebEndpoint<MessagePackObjectBase> SetIcon = new(
            Group,
            "SetIcon",
            "generate_id ver mst_id"
        );
        /// <summary>
        /// Replies with the same type as GetIconList, while SetIcon replies with the bare base
        /// object. The field free has no counterpart in BuyDegree.
        /// </summary>
        public static readonly WebEndpoint<IconJson> BuyIcon = new(Group, "BuyIcon", "generate_id ver mst_id free");
    }

    /// <summary>Titles.</summary>
    public static class Degree
    {
        internal const string Group = MainService + "/Degree/";

        public static readonly WebEndpoint<DegreeJson> GetDegreeList = new(Group, "GetDegreeList", "generate_id ver");
        public static readonly WebEndpoint<MessagePackObjectBase> SetDegree = new(
            Group,
            "SetDegree",
            "generate_id ver mst_id"
        );
        public static readonly WebEndpoint<DegreeJson> BuyDegree = new(Group, "BuyDegree", "generate_id ver mst_id");
    }

    public static class Diary
    {
        internal const string Group = MainService + "/Diary/";

        public static readonly WebEndpoint<CreateDiaryJson> CreateDiaryData = new(
            Group,
            "CreateDiaryData",
            "generate_id"
        );
        public static readonly WebEndpoint<MessagePackObjectBase> SaveDiaryData = new(
            Group,
            "SaveDiaryData",
            "generate_id data"
        );
        /// <summary>
        /// Sends the version under the name version, not ver.
        /// </summary>
        public static readonly WebEndpoint<SpecialRankingJson> GetSpecialRanking = new(
            Group,
            "GetSpecialRanking",
            "generate_id version data"
        );
    }

    public static class News
    {
        internal const string Group = MainService + "/News/";

        public static readonly WebEndpoint<NewsJson> GetNews = new(Group, "GetNews", "generate_id ver");
    }

    /// <summary>The offerwall.</summary>
    public static class Gree
    {
        internal const string Group = MainService + "/Gree/";

        public static readonly WebEndpoint<GreeAddPointJson> AddPoint = new(
            Group,
            "AddPoint",
            "generate_id ver platform sandbox"
        );
    }

    public static class BattlePass
    {
        internal const string Group = MainService + "/BattlePass/";

        public static readonly WebEndpoint<BattlePassJson> GetSeasonData = new(
            Group,
            "GetSeasonData",
            "generate_id ver old_season"
        );
        public static readonly WebEndpoint<BattlePassRewardJson> GetReward = new(
            Group,
            "GetReward",
            "generate_id ver reward_id"
        );
    }

    public static class Twitter
    {
        /// <summary>
        /// The path segment differs from the class name, so a path must be built from this constant
        /// and never from the name of the type.
        /// </summary>
        internal const string Group = MainService + "/TwitterAndroid/";

        public static readonly WebEndpoint<TwitterJson> LoadAuthorizeUri = new(
            Group,
            "LoadAuthorizeUri",
            "generate_id"
        );
        public static readonly WebEndpoint<TwitterJson> LoadAccessToken = new(
            Group,
            "LoadAccessToken",
            "generate_id request_token"
        );
        /// <summary>
        /// Mixes spellings within one form: generateId and accessToken beside media_ids, while the
        /// other two actions here use generate_id and request_token.
        /// </summary>
        public static readonly WebEndpoint<TwitterJson> StatusUpdate = new(
            Group,
            "StatusUpdate",
            "generateId accessToken accessTokenSecret status media_ids"
        );
    }

    public static class FeedBack
    {
        internal const string Group = MainService + "/FeedBack/";

        public static readonly WebEndpoint<FeedBackJson> Send = new(Group, "Send", "generate_id type comment app_ver");
    }

    /// <summary>The record TV.</summary>
    public static class TVPicup
    {
        internal const string Group = TvService + "/Picup/";

        /// <summary>
        /// Names no player id or version; tableIndex is the whole form. InsertTvWatchHistory sends
        /// tableIndex too and gets the same reply type back.
        /// </summary>
        public static readonly WebEndpoint<PaifuPicUpJson> GetPaifuPicUp = new(Group, "GetPaifuPicUp", "tableIndex");
        public static readonly WebEndpoint<PaifuPicUpJson> InsertTvWatchHistory = new(
            Group,
            "InsertTvWatchHistory",
            "generateId paifuPicupId platform tableIndex"
        );
        public static readonly WebEndpoint<MessagePackObjectBase> InsertPaifu = new(
            Group,
            "InsertPaifu",
            "generateId ver description han data platform point filterYaku filterYakuman manganType"
        );
    }

    /// <summary>The monthly tournament, and the player's name.</summary>
    public static class TVGetsureiKai
    {
        internal const string Group = TvService + "/GetsureiKai/";

        /// <summary>
        /// The field list is split over two literals, and the space after "second" is needed:
        /// without it the two names at the seam would merge into "secondplayTime", and the values
        /// after it would no longer line up. The request has to supply a long row of values in
        /// exactly this order.
        /// </summary>
        public static readonly WebEndpoint<OneKyokuRankJson> SetGetsureiKaiRank = new(
            Group,
            "SetGetsureiKaiRank",
            "generateId eventId rank top hora hoju reach startKyoku useTicket ver platform battleCount second "
                + "playTime tensu horaTensu mangan haneman baiman sanbaiman kazoeyakuman yakuman hanchan"
        );
        public static readonly WebEndpoint<GetsureiKaiRankingJson> GetGetsureiKaiRankingFromEventIdAndType = new(
            Group,
            "GetGetsureiKaiRankingFromEventIdAndType",
            "generateId eventId currentAll ver platform type pickUp hanchan"
        );
        /// <summary>
        /// Changes the player's name although it sits under the tournament path.
        /// UpdateUserNameRequest supplies only name; generateId, ver and platform are standard
        /// fields.
        /// </summary>
        public static readonly WebEndpoint<MessagePackObjectBase> UpdateUserName = new(
            Group,
            "UpdateUserName",
            "generateId name ver platform"
        );
        /// <summary>
        /// With generateId, ver and platform filled as standard fields, the request's own values
        /// are two: hanchan, then convertNum.
        /// </summary>
        public static readonly WebEndpoint<ConvertTicketJson> ConvertTicket = new(
            Group,
            "ConvertTicket",
            "generateId ver platform hanchan convertNum"
        );
    }

    /// <summary>Rewarded videos.</summary>
    public static class Ticket
    {
        internal const string Group = TvService + "/Ticket/";

        public static readonly WebEndpoint<TicketJson> GetMstTicket = new(
            Group,
            "GetMstTicket",
            "generateId ver platform"
        );
        public static readonly WebEndpoint<TicketJson> GetTicket = new(
            Group,
            "GetTicket",
            "generateId ver platform rank video getsureikai isCoin isTitle hanchan"
        );
        /// <summary>
        /// The field is mstId here but mst_id in the Icon and Degree groups.
        /// </summary>
        public static readonly WebEndpoint<TicketJson> GetDailyVideoCoin = new(
            Group,
            "GetDailyVideoCoin",
            "generateId ver platform mstId"
        );
    }

    public static class Coin
    {
        internal const string Group = OnlineService + "/Coin/";

        public static readonly WebEndpoint<CoinJson> GetLoginBonus = new(
            Group,
            "GetLoginBonus",
            "generateId ver platform isTicket"
        );
        public static readonly WebEndpoint<CoinJson> GetTwitterBonus = new(
            Group,
            "GetTwitterBonus",
            "generateId ver platform"
        );
    }

    public static class Online
    {
        internal const string Group = OnlineService + "/Online/";

        public static readonly WebEndpoint<OnlineJson> GetOnline = new(
            Group,
            "GetOnline",
            "generateId ver platform isComeback isTicket isInce"
        );
        public static readonly WebEndpoint<UserOnlineJson> GetUserOnline = new(
            Group,
            "GetUserOnline",
            "generateId userId ver hanchan"
        );
        public static readonly WebEndpoint<OnlineUserJson> GetOnlineUser = new(
            Group,
            "GetOnlineUser",
            "generateId ver platform"
        );
        /// <summary>
        /// Close to the tournament's ranking call, but the field all is called currentAll there,
        /// and type stands before ver instead of after platform. Leaving out the standard fields,
        /// both expect their values in the same order: eventId, the all field, type, pickUp,
        /// hanchan.
        /// </summary>
        public static readonly WebEndpoint<OnlineRankingJson> GetOnlineRanking = new(
            Group,
            "GetOnlineRanking",
            "generateId eventId all type ver platform pickUp hanchan"
        );
        public static readonly WebEndpoint<RecordJson> GetOnlineRecord = new(
            Group,
            "GetOnlineRecord",
            "generateId ver"
        );
        public static readonly WebEndpoint<PaifuJson> GetPaifu = new(Group, "GetPaifu", "generateId platform ver");
        public static readonly WebEndpoint<ManagerJson> GetManagerList = new(
            Group,
            "GetManagerList",
            "generateId platform"
        );
    }

    public static class DailyChallenge
    {
        internal const string Group = OnlineService + "/DailyChallenge/";

        public static readonly WebEndpoint<DailyChallengeBattlePassJson> GetDailyChallengeBattlePass = new(
            Group,
            "GetDailyChallengeBattlePass",
            "generate_id ver mstId"
        );
        /// <summary>
        /// c_no comes before mstId here and before c_num in ClearBattlePass. Since values are
        /// matched by position, a request must not list mstId first just because
        /// GetDailyChallengeBattlePass has it as its own field.
        /// </summary>
        public static readonly WebEndpoint<DailyChallengeBattlePassJson> ExchangeBattlePass = new(
            Group,
            "ExchangeBattlePass",
            "generate_id ver c_no mstId"
        );
        public static readonly WebEndpoint<DailyChallengeBattlePassJson> ClearBattlePass = new(
            Group,
            "ClearBattlePass",
            "generate_id ver c_no c_num"
        );
    }

    /// <summary>The ad service, which may have a root of its own.</summary>
    public static class Ad
    {
        /// <summary>
        /// Has none of the service roots in front, which lets the path be joined to a separate
        /// root.
        /// </summary>
        internal const string Group = "/Ad/";

        public static readonly WebEndpoint<AdJson> GetAdList = new(Group, "GetAdList");
        /// <summary>
        /// Sends the advertising id alone, with no generateId, version or platform beside it.
        /// </summary>
        public static readonly WebEndpoint<MessagePackObjectBase> InsertAdvertisingId = new(
            Group,
            "InsertAdvertisingId",
            "advertisingId"
        );
    }
}
