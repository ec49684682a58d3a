return 0; // PENDING(host)
