using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace CangLuo.Platform.Flowcharts;

/// <summary>
/// What a block, or any passage it awaits, returns in place of a task. It knows no threads: it goes on exactly when the
/// engine steps it, and a script that is dropped simply never goes on.
/// </summary>
[AsyncMethodBuilder(typeof(ScriptBuilder))]
public class Script : INotifyCompletion
{
    private Action? next;
    private ExceptionDispatchInfo? failure;

    public bool IsCompleted { get; private set; }

    public Script GetAwaiter() => this;

    public void OnCompleted(Action continuation) => next += continuation;

    public void GetResult() => failure?.Throw();

    internal void Finish(Exception? error = null)
    {
        failure = error is null ? null : ExceptionDispatchInfo.Capture(error);
        IsCompleted = true;
        next?.Invoke();
    }
}

/// <summary>A script with an answer.</summary>
[AsyncMethodBuilder(typeof(ScriptBuilder<>))]
public sealed class Script<T> : Script
{
    private T answer = default!;

    public new Script<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return answer;
    }

    internal void Answer(T value)
    {
        answer = value;
        Finish();
    }
}

/// <summary>What the compiler needs in order to build an <c>async</c> method that returns a script.</summary>
public sealed class ScriptBuilder
{
    private IAsyncStateMachine? machine;

    public Script Task { get; } = new();

    public static ScriptBuilder Create() => new();

    public void SetResult() => Task.Finish();

    public void SetException(Exception exception) => Task.Finish(exception);

    public void SetStateMachine(IAsyncStateMachine stateMachine) => machine = stateMachine;

    public void Start<TMachine>(ref TMachine stateMachine) where TMachine : IAsyncStateMachine =>
        (machine = stateMachine).MoveNext();

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(machine!.MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(machine!.MoveNext);
}

/// <summary>The same for a script with an answer. The compiler does not accept these members from a base class.</summary>
public sealed class ScriptBuilder<T>
{
    private IAsyncStateMachine? machine;

    public Script<T> Task { get; } = new();

    public static ScriptBuilder<T> Create() => new();

    public void SetResult(T result) => Task.Answer(result);

    public void SetException(Exception exception) => Task.Finish(exception);

    public void SetStateMachine(IAsyncStateMachine stateMachine) => machine = stateMachine;

    public void Start<TMachine>(ref TMachine stateMachine) where TMachine : IAsyncStateMachine =>
        (machine = stateMachine).MoveNext();

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(machine!.MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(machine!.MoveNext);
}
