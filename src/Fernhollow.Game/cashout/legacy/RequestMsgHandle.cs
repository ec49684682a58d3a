using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Torvane.Game;

/// <summary>The envelope of a reply as <see cref="RequestMsgHandle"/> reads it. Data that is no object counts as none.</summary>
public sealed record ResponseContent(int code, string msg, Dictionary<string, object?>? data)
{
    public static ResponseContent Parse(string json)
    {
        var reply = JsonElement.Parse(json);
        return new ResponseContent(
            int.Parse(reply.GetProperty(nameof(code)).ToString()),
            reply.TryGetProperty(nameof(msg), out var text) ? text.ToString() : "",
            reply.TryGetProperty(nameof(data), out var result) && result.ValueKind == JsonValueKind.Object
                ? result.Deserialize<Dictionary<string, object?>>()
                : null);
    }
}

/// <summary>Sends the requests of <see cref="CoreDataMgr"/>, and turns every failure into a line of the log.</summary>
public static class RequestMsgHandle
{
    /// <summary>Sends a request. The data action runs only on success; the end action runs last, whatever happened.</summary>
    /// <param name="deserialize">Whether the data action gets the envelope's data, or else the reply's text.</param>
    public static void Request(WebRequest? request, Action<object?>? dataAction, Action? endAction, bool deserialize)
    {
        if (request == null || NetWorkHelper.IsNotNetwork())
        {
            endAction?.Invoke();
            return;
        }

        // The envelope is read on the worker that received it, so that a long reply holds up no frame.
        request.Reader = deserialize ? bytes => ResponseContent.Parse(WebRequest.DecodeText(bytes)) : null;
        request.Send(_ =>
        {
            if (!request.IsNetworkError)
                HandleResponse(request, dataAction, deserialize);
            else if (request.Url.Length > 0)
                Log.e(": err.StatusCode" + request.Error);
            endAction?.Invoke();
        });
    }

    private static void HandleResponse(WebRequest request, Action<object?>? dataAction, bool deserialize)
    {
        try
        {
            if (request.Status != RestClient.STATUS_OK)
                Log.e(DescribeStatus(request));
            else if (deserialize)
                Unwrap(request, dataAction);
            else
                dataAction?.Invoke(request.Text);
        }
        catch (Exception error)
        {
            Log.e(error.Message);
        }
    }

    private static void Unwrap(WebRequest request, Action<object?>? dataAction)
    {
        if (request.ContentError is { } unreadable)
            ExceptionDispatchInfo.Throw(unreadable);
        var reply = (ResponseContent)request.Content!;
        if (reply.code != 0)
            ResponseDefault(reply, request);
        else if (request.Method is "GET" or "POST")
            dataAction?.Invoke(reply.data);
    }

    private static void ResponseDefault(ResponseContent reply, WebRequest request) =>
        Log.e($"<color=green>请求操作失败 code={reply.code}  mgs={reply.msg}  Timeout={request.Timeout}</color>");

    private static string DescribeStatus(WebRequest request) => request.Status switch
    {
        405 => "ErrorCode  :  服务端异常",
        500 or 602 => $"ErrorCode  :  解密后数据不标准{request.Status}  {request.Url}",
        600 => "ErrorCode  :  客户端请求无效",
        601 => "ErrorCode  : 密钥可能过期",
        603 => " ErrorCode: Please phone time nuclear is modified   时间不对",
        -1 => "ErrorCode  :  接口-非正常形式提交",
        _ => $"ErrorCode  :异常 default : {request.Status} url= {request.Url}",
    };
}
