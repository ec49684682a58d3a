using static Kavrin.CreditHttpPortData;
using Field = (string? Key, object? Value);

namespace Kavrin;

public sealed partial class CreditHttpHandler
{
    public void GetMissioninfo(string userId, Action<Get_Mission_Info.DataReceive>? callback) =>
        Call(Get_Mission_Info.portPath, " getmissioninfo", callback, [User(userId)]);

    /// <summary>Calls back exactly once, with null when no reply could be read.</summary>
    public void MissionSubmit(
        string userId, string missionId, Action<Mission_Submit.DataReceive?>? callback,
        int bonus = 0, int cost = 0, int multi = 1) =>
        CallOnce(Mission_Submit.portPath, null, callback, SubmitFields(userId, missionId, bonus, cost, multi));

    /// <summary>The task panel's <see cref="MissionSubmit"/>, whose failures can be told apart in the log.</summary>
    public void OnlineMissionSubmit(
        string userId, string missionId, Action<Mission_Submit.DataReceive?>? callback = null,
        int bonus = 0, int cost = 0, int multi = 1) =>
        CallOnce(Mission_Submit.portPath, " missionsubmit", callback, SubmitFields(userId, missionId, bonus, cost, multi));

    public void MissionSubmitMultiple(
        string userId, string missionId, string recordId, Action<Mission_Submit_Multi.DataReceive>? callback, int multi = 2) =>
        Call(Mission_Submit_Multi.portPath, " missionmultiple", callback,
        [
            User(userId),
            (Mission_Submit_Multi.DataSend.mission_id, missionId),
            (Mission_Submit_Multi.DataSend.multiple, multi),
            (Mission_Submit_Multi.DataSend.record_id, recordId),
        ]);

    public void QueryMissionRecord(
        string userId, Action<Mission_Query.DataReceive>? callback,
        string? missionId = null, int days = 1, int size = 30, int index = 1) =>
        Call(Mission_Query.portPath, " querymission", callback,
        [
            User(userId),
            Optional(Mission_Query.DataSend.mission_id, missionId),
            (Mission_Query.DataSend.days, days),
            (Mission_Query.DataSend.page_size, size),
            (Mission_Query.DataSend.page_index, index),
        ]);

    public void QueryMissionFinishCount(
        string userId, string missionId, int days = 1, Action<Mission_Count.DataReceive>? callback = null)
    {
        Field[] fields = [User(userId), (Mission_Count.DataSend.mission_id, missionId), (Mission_Count.DataSend.days, days)];
        RestClient.Send(
            Signed(Mission_Count.portPath, fields),
            text => (Text: text, Record: RestClient.Read<Mission_Count.DataReceive>(text)),
            reply =>
            {
                Log.e(reply.Text);
                if (reply.Record is { } record)
                    callback?.Invoke(record);
            });
    }

    private static Field[] SubmitFields(string userId, string missionId, int bonus, int cost, int multi) =>
    [
        User(userId),
        (Mission_Submit.DataSend.mission_id, missionId),
        (Mission_Submit.DataSend.multiple, multi),
        (Mission_Submit.DataSend.cost, cost),
        (Mission_Submit.DataSend.bonus, bonus),
        (Mission_Submit.DataSend.channel, CustomExtensions.GetSDKChannel()),
    ];
}
