namespace Kavrin;

/// <summary>The paths of the cash-out server, each appended to its base address.</summary>
public static class CreditHttpApiPath
{
    public const string REGISTER_GUEST = "/app_login/api/v1/register";
    public const string REGISTER_GUEST_SNS = "/app_login/api/v1/register_by_sns";
    public const string REGISTER_GUEST_WECHAT = "/app_login/api/v1/register_by_wechat";
    public const string GET_USER_INFO = "/app_login/api/v1/user_info";
    public const string BIND_SNS = "/app_login/api/v1/bind";
    public const string BIND_SNS_CHECK = "/app_login/api/v1/bind_check";
    public const string USER_CANCEL = "/app_login/api/v1/cancel";
    public const string USER_RANKING = "/app_login/api/v1/user_ranking";
    public const string STORE_DATA = "/app_login/api/v1/store_data";
    public const string RETRIEVE_DATA = "/app_login/api/v1/retrieve_data";

    public const string RANKING_REPORT = "/ranking/api/v1/report_param";
    public const string RANKING_GET = "/ranking/api/v1/get_list";

    public const string BIND_INVITE = "/invitation/api/v1/bind_invitation_code";
    public const string GET_INVITE_RECORDS = "/invitation/api/v1/get_invitation_records";

    public const string GET_MISSION_INFO = "/mission/api/v1/get_info";
    public const string MISSION_SUBMIT = "/mission/api/v1/submit";
    public const string MISSION_SUBMIT_MULTIPLY = "/mission/api/v1/multiply";
    public const string MISSION_QUERY = "/mission/api/v1/query";
    public const string MISSION_COUNT = "/mission/api/v1/count";

    public const string GET_WITHDRAW_INFO = "/withdraw/api/v1/get_info";
    public const string REQUEST_WITHDRAW = "/withdraw/api/v1/request_withdraw";
    public const string REQUEST_EXCHANGE = "/withdraw/api/v1/request_exchange";
    public const string REQUEST_WX_WITHDRAW = "/withdraw/api/v1/request_wxpay_withdraw";

    public const string GET_PRIZE_STATUS = "/activity/api/v1/get_prize_status";
    public const string GET_PRIZES_STATUS = "/activity/api/v1/get_prizes_status";
    public const string REPORT_COLLECT_PRIZE = "/activity/api/v1/report_collect_prize";
    public const string REPORT_CLAIM_PRIZE = "/activity/api/v1/report_claim_prize";
    public const string GET_ACTIVITY_CONF = "/activity/api/v1/get_activity_config";
    public const string GET_ACTIVITY_USER_ACCOUNT = "/activity/api/v1/get_user_account";
    public const string GET_ACTIVITY_USER_RECORDS = "/activity/api/v1/get_user_records";
    public const string DRAW_ACITIVITY_CASH = "/activity/api/v1/draw_activity_cash";
    public const string REQUEST_ACTIVITY_WITHDRAW = "/activity/api/v1/request_withdraw";
    public const string GET_ACTIVITY_WITHDRAW_RECORDS = "/activity/api/v1/get_withdraw_records";

    public const string HEALTH_CHECK = "/common/api/v1/health_check";
    public const string MOCK_ACCOUNT = "/mock/yzh/api/v1/callback/{{dealer_id}}";
    public const string SHUMEI_REPORT_DEVICE_ID = "/shumei/api/v1/report_device_id";
}
