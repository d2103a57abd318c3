namespace Brindlewick.Tavrel;

// Sending, trying again, and the stored lists.
public sealed partial class TavrelLiveAnalytics
{
    /// <summary>Seconds between two rounds of tries, and between two looks at the packets on their way.</summary>
    const float RoundPause = 5, InFlightPause = .25f;

    public void Retry(EventPacket _evt)
    {
        _sendRetry.Add(_evt);
        if (_sendRetry.Count > MaxWaiting)
        {
            Platform.Log($"Live analytics: {_sendRetry[0].Type} dropped, as {MaxWaiting} packets already wait.");
            _sendRetry.RemoveAt(0);
        }

        if (_retryRoutine is not { IsRunning: true })
            _retryRoutine = StartRoutine(RetryRequest());

        SaveEventsState();
    }

    public IEnumerator Send(EventPacket _evt)
    {
        // A packet without a route (one stored by another build) fails here, before it joins those on their way: there it
        // would stay for good, and every later round of tries would wait for it.
        var request = GetRequest(_evt);
        _sendProgress.Add(_evt);
        SaveEventsState();

        yield return request;

        // Only a packet that got no answer is tried again: one that the server refused would be refused again.
        if (request.IsNetworkError)
            Retry(_evt);

        // A login in the meantime has replaced the lists: the packet is taken from the new one, where it may also be.
        _sendProgress.Remove(_evt);
        SaveEventsState();
    }

    /// <summary>
    /// Rounds of tries, one packet after another. As the list shrinks while the count rises, a round takes about half of the
    /// packets that wait when it begins, and every one of them if each fails again.
    /// </summary>
    public IEnumerator RetryRequest()
    {
        var roundPause = UtilsManager.yields.WaitFor(RoundPause);
        var inFlightPause = UtilsManager.yields.WaitFor(InFlightPause);
        while (_sendRetry.Count > 0)
        {
            // Those sent at once, before any had to wait, may still be on their way: one more beside them would pass the bound.
            while (_sendProgress.Count > 0)
                yield return inFlightPause;

            for (int counter = 0; counter < _sendRetry.Count; counter++)
            {
                var packet = _sendRetry[0];
                _sendRetry.RemoveAt(0);
                StartRoutine(Send(packet));
                yield return null;
                while (_sendProgress.Count > 0)
                    yield return inFlightPause;
            }

            yield return roundPause;
        }

        _retryRoutine = null;
    }

    public void SaveEventsState()
    {
        Platform.Preferences.Set(CACHE_WORK, Coder.Encipher(JsonText.Write(_sendProgress)));
        Platform.Preferences.Set(CACHE_FAIL, Coder.Encipher(JsonText.Write(_sendRetry)));
    }

    public void LoadEventsState()
    {
        // Both are read first, as the first resend already writes both lists over.
        var work = Platform.Preferences.Get(CACHE_WORK);
        var fail = Platform.Preferences.Get(CACHE_FAIL);
        if (SERVER_URI.Length == 0)
            return;

        if (!string.IsNullOrEmpty(work))
            ResendRequests(work);

        if (!string.IsNullOrEmpty(fail))
            ResendRequests(fail);
    }

    /// <summary>Hands on the stored packets in order; at the first that cannot be read, the rest stay behind.</summary>
    public void ResendRequests(string data)
    {
        try
        {
            foreach (var packet in JsonText.Read<List<EventPacket>>(Coder.Decipher(data)) ?? [])
                TrackCustomEvent(packet);
        }
        catch (Exception error)
        {
            // Stored by an older build or under another key: the next save writes the lists over.
            Platform.Log($"Live analytics: stored packets not resent: {error.Message}");
        }
    }
}
